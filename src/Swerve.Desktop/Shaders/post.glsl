// Everything that is done to the finished 3D picture, each step behind a switch.
#include "frame.glsl"

noperspective PASSED vec2 screenUv;

#ifdef VERTEX
void main() {
    screenUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(screenUv * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform sampler2D depths;
uniform vec2 texel;
uniform vec4 lens;      // half the view's width and height at depth 1, near, far
uniform vec4 vignetteColor;
uniform vec2 vignette;  // intensity, smoothness
uniform float aberration;
uniform float saturation;
out vec4 pixel;

const vec3 Luma = vec3(0.299, 0.587, 0.114);

vec3 shade(vec3 color, vec3 viewPosition, bool isSky);

vec3 pictureAt(vec2 uv) {
    return texture(picture, uv).rgb;
}

vec3 texelAt(ivec2 at, ivec2 last) {
    return texelFetch(picture, clamp(at, ivec2(0), last), 0).rgb;
}

// Finds which way an edge runs from the pixel's eight neighbours, and blurs along it by up to a pixel each way. The two samples
// along the edge are blended here from the neighbours already read, which on a processor costs far less than filtering them.
vec3 smoothed(vec2 uv) {
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 at = ivec2(uv / texel);
    vec3 lowLeft = texelAt(at + ivec2(-1, -1), last), low = texelAt(at + ivec2(0, -1), last), lowRight = texelAt(at + ivec2(1, -1), last);
    vec3 left = texelAt(at + ivec2(-1, 0), last), middle = texelAt(at, last), right = texelAt(at + ivec2(1, 0), last);
    vec3 highLeft = texelAt(at + ivec2(-1, 1), last), high = texelAt(at + ivec2(0, 1), last), highRight = texelAt(at + ivec2(1, 1), last);
    vec3 lowRow = vec3(dot(lowLeft, Luma), dot(low, Luma), dot(lowRight, Luma));
    vec3 highRow = vec3(dot(highLeft, Luma), dot(high, Luma), dot(highRight, Luma));
    vec2 sides = vec2(dot(left, Luma), dot(right, Luma));
    const vec3 Weights = vec3(0.25, 0.5, 0.25);
    vec2 along = vec2(dot(lowRow - highRow, Weights), dot(vec3(lowRow.z, sides.y, highRow.z) - vec3(lowRow.x, sides.x, highRow.x), Weights));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04) * 0.35, -1.0, 1.0);

    vec2 share = abs(along);
    bool toRight = along.x > 0.0, toHigh = along.y > 0.0;
    vec3 ahead = mix(mix(middle, toRight ? right : left, share.x),
        mix(toHigh ? high : low, toHigh ? (toRight ? highRight : highLeft) : (toRight ? lowRight : lowLeft), share.x), share.y);
    vec3 behind = mix(mix(middle, toRight ? left : right, share.x),
        mix(toHigh ? low : high, toHigh ? (toRight ? lowLeft : lowRight) : (toRight ? highLeft : highRight), share.x), share.y);
    return (ahead + behind) * 0.5;
}

void main() {
    vec2 fromMiddle = screenUv * 2.0 - 1.0;
    float outward = dot(fromMiddle, fromMiddle);
#ifdef SMOOTH
    vec3 color = smoothed(screenUv);
#else
    vec3 color = pictureAt(screenUv);
#endif

#ifdef ABERRATION
    vec2 split = fromMiddle * outward * aberration * 0.006;
    color.rb = mix(color.rb, vec2(pictureAt(screenUv - split).r, pictureAt(screenUv + split).b), saturate(outward * aberration * 12.0));
#endif

#ifdef CUSTOM
    float stored = texture(depths, screenUv).r;
    float depth = lens.z * lens.w / mix(lens.w, lens.z, stored);
    color = shade(color, vec3(fromMiddle * lens.xy, 1.0) * depth, stored == 1.0);
#endif

#ifdef GRADE
    float reach = saturate(outward * vignette.x * vignette.x * 2.25);
    // Mostly a filter, not a veil, so that the corners keep their colours.
    color = mix(color, vignetteColor.rgb * (color * 1.35 + 0.18), mix(reach * reach, reach * (2.0 - reach), vignette.y));
    color = mix(vec3(dot(color, Luma)), color, saturation);
#endif
    pixel = vec4(color, 1.0);
}
#endif
