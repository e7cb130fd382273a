// The sky's gradient with the sun or moon, behind everything that has been drawn.
#include "frame.glsl"

noperspective PASSED vec3 ray;

#ifdef VERTEX
uniform float lowest;  // the lowest height on the screen where the sky is more than its horizon's colour

// One triangle over the screen from that height up.
void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    corner = vec2(corner.x * 2.0 - 1.0, lowest + corner.y * (1.0 - lowest));
    ray = viewForward.xyz + viewRight.xyz * corner.x + viewUp.xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

void main() {
    vec3 look = normalize(ray);
    float radii = distance(look, disc.xyz) / max(disc.w, 0.001);
    float body = saturate((1.0 - radii) * 14.0 + 0.5);
    float halo = 0.5 / (1.0 + 0.3 * radii * radii) + 0.2 / (1.0 + 0.015 * radii * radii);

    // Both fade out at the horizon, where the sky has to match the fog.
    float strength = discColor.a * saturate((look.y - skyHorizon.w) * 25.0);
    vec3 sky = skyAt(look.y);
    sky += (1.0 - sky) * discColor.rgb * halo * strength;
    pixel = vec4(mix(sky, discColor.rgb * 1.1, body * strength), 1.0);
}
#endif
