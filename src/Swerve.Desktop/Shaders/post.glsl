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

// Finds which way an edge runs from the four corners of the pixel, and blurs along it.
vec3 smoothed(vec2 uv) {
    float lowLeft = dot(pictureAt(uv - 0.5 * texel), Luma);
    float highRight = dot(pictureAt(uv + 0.5 * texel), Luma);
    float highLeft = dot(pictureAt(uv + vec2(-0.5, 0.5) * texel), Luma);
    float lowRight = dot(pictureAt(uv + vec2(0.5, -0.5) * texel), Luma);
    vec2 along = vec2(lowLeft + lowRight - highLeft - highRight, lowRight + highRight - lowLeft - highLeft);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04) * 0.35, -1.3, 1.3) * texel;
    return (pictureAt(uv - along) + pictureAt(uv + along)) * 0.5;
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
