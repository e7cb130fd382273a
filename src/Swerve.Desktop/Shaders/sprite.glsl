// Particles and trails or, AT_INFINITY, stars and clouds. Colours come multiplied by their alpha.
#include "frame.glsl"

PASSED vec2 uv;
PASSED vec4 color;
#ifdef CLOUD
PASSED vec3 shadow;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

void main() {
    gl_Position = projection * vec4(inPosition, 1.0);
    uv = inUv;
    color = inColor;
#ifdef AT_INFINITY
    gl_Position.z = gl_Position.w * 0.9999998;
#else
    color *= 1.0 - saturate(gl_Position.w * fogRamp.x + fogRamp.y);
#endif
#ifdef CLOUD
    shadow = mix(color.rgb * 0.82, skyAt(inPosition.y) * color.a, 0.45);
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
out vec4 pixel;

void main() {
    vec4 texel = texture(picture, uv);
#ifdef CLOUD
    pixel = vec4(shadow * (texel.a - texel.r) + color.rgb * texel.r, color.a * texel.a);
#else
    pixel = texel * color;
#endif
}
#endif
