// Meshes. Light is worked out at the vertices; only GLOSSY and WATER surfaces add to it for each pixel.
#include "frame.glsl"

PASSED vec4 color;
PASSED float fog;
#if defined(TEXTURED) || defined(WATER)
PASSED vec2 uv;
#endif
#if defined(GLOSSY) || defined(WATER)
PASSED vec3 ray;
#endif
#ifdef GLOSSY
PASSED vec3 normal;
PASSED float gloss;
#endif
#ifdef TRANSLUCENT
flat PASSED float covers;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inFinish;  // gloss, glow, night glow
layout(location = 4) in vec2 inUv;

uniform mat4 placement;
uniform vec4 tint;
uniform vec2 pictureOffset;
uniform vec2 turn;      // cosine and sine of how far a spinning material has turned
uniform vec4 switches;  // bends, takes fog, lights on, covers what is behind it

const float RippleTile = 15.0;

vec3 lightOn(vec3 facing) {
    vec3 ambient = mix(ambientEquator.rgb, facing.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(facing.y));
    return ambient + sunColor.rgb * max(dot(facing, sunDirection.xyz), 0.0);
}

void main() {
    vec2 turned = inPosition.xy + mat2(turn.x - 1.0, turn.y, -turn.y, turn.x - 1.0) * (inPosition.xy - inUv);
    vec3 straight = (placement * vec4(turned, inPosition.z, 1.0)).xyz;
    float ahead = max(straight.z - bend.z, 0.0);
    vec3 position = straight + vec3(bend.xy * (ahead * ahead * switches.x), 0.0);
    gl_Position = projection * vec4(position, 1.0);
    fog = (gl_Position.w * fogRamp.x + fogRamp.y) * switches.y;
    color = inColor * tint;

#ifdef LIT
    // The cofactors keep normals true under uneven scale; the determinant's sign keeps them outward in a mirror image.
    mat3 axes = mat3(placement);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    vec3 facing = normalize(cofactors * inNormal) * sign(dot(axes[0], cofactors[0]));
    float glow = max(inFinish.y, inFinish.z * switches.z);
    color.rgb *= mix(lightOn(facing), vec3(1.15), glow);
    fog -= 0.6 * glow * saturate(fog) * saturate(1.0 - fog);
#endif
#ifdef GLOSSY
    normal = facing;
    gloss = inFinish.x * (1.0 - 0.8 * glow);
#endif
#if defined(GLOSSY) || defined(WATER)
    ray = straight;
#endif
#ifdef WATER
    color.rgb *= lightOn(vec3(0.0, 1.0, 0.0));
    uv = (straight.xz + eye.xz) / RippleTile + pictureOffset;
#endif
#ifdef TEXTURED
    uv = inUv + pictureOffset;
#endif
#ifdef TRANSLUCENT
    covers = switches.w;
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
out vec4 pixel;

const float FadingFog = 0.7;

// Close to pow(cosine, sharpness), without the logarithm.
float highlight(float cosine, float sharpness) {
    float lobe = saturate(1.0 - (1.0 - cosine) * sharpness * 0.25);
    lobe *= lobe;
    return lobe * lobe;
}

void main() {
    vec4 surface = color;

#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif

#ifdef GLOSSY
    vec3 facing = normalize(normal);
    vec3 look = normalize(ray);
    vec3 mirrored = reflect(look, facing);
    float grazing = 1.0 - abs(dot(look, facing));
    vec3 surroundings = mix(ambientGround.rgb * 0.4, skyAt(mirrored.y), saturate(mirrored.y * 9.0 + 0.7));
    surface.rgb = mix(surface.rgb, surroundings, gloss * (0.07 + 0.5 * grazing * grazing * grazing));
    float toSun = dot(mirrored, sunDirection.xyz);
    surface.rgb += sunColor.rgb * gloss * (highlight(toSun, 70.0) + 0.2 * highlight(toSun, 6.0));
#endif

#ifdef WATER
    vec3 waves = texture(picture, uv + eye.w * vec2(0.04, 0.06)).xyz + texture(picture, uv.yx * 0.23 - eye.w * vec2(0.013, 0.019)).yxz - 1.0;
    vec3 facing = normalize(vec3(waves.x, 2.2, waves.y));
    vec3 look = normalize(ray);
    vec3 mirrored = reflect(look, facing);
    float grazing = 1.0 - saturate(-dot(look, facing));
    grazing *= grazing;
    surface.rgb *= 1.0 + 0.35 * waves.z;
    surface.rgb = mix(surface.rgb, skyAt(abs(mirrored.y) + 0.05), 0.55 * grazing * grazing);
    surface.rgb += (ambientSky.rgb + sunColor.rgb) * 0.4 * saturate(waves.z * 6.0 - 2.6);
    surface.rgb += discColor.rgb * discColor.a * 0.6 * highlight(dot(mirrored, disc.xyz), 420.0);
#endif

#ifdef TRANSLUCENT
    pixel = vec4(mix(surface.rgb, fogColor.rgb * covers, saturate(fog)), covers) * saturate(surface.a);
#else
    pixel = vec4(mix(surface.rgb, fogColor.rgb, saturate(fog)), 1.0);
#endif
    pixel *= saturate((1.0 - fog) / (1.0 - FadingFog));
}
#endif
