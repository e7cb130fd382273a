// Haze that thickens with distance, can settle toward the ground, and glows toward the sun.
uniform mat4 _InverseView;
uniform vec4 _Color;
uniform vec4 _SunColor;
uniform float _FogDensity;
uniform float _FogDensityPower;
uniform float _SkyAlpha;
uniform int _UseHeightFog;
uniform float _FogHeightStart;
uniform float _FogHeightEnd;
uniform float _FogHeightPower;
uniform float _ExtraFogHeightEnd;
uniform float _ExtraFogHeightPower;
uniform float _DirectionalIntesity;
uniform float _DirectionalPower;

// 1 up to the start of the height fog, 0 from the given end on.
float band(float height, float end, float power) {
    return pow(saturate((end - height) / max(end - _FogHeightStart, 0.001)), power);
}

vec3 shade(vec3 color, vec3 viewPosition, bool isSky) {
    float amount = 1.0 - exp(-pow(length(viewPosition) * _FogDensity, _FogDensityPower));
    if (_UseHeightFog != 0) {
        float height = (_InverseView * vec4(viewPosition, 1.0)).y;
        amount *= saturate(band(height, _FogHeightEnd, _FogHeightPower) + band(height, _ExtraFogHeightEnd, _ExtraFogHeightPower));
    }

    vec3 look = normalize(mat3(_InverseView) * viewPosition);
    float sunward = saturate(_DirectionalIntesity * pow(saturate(dot(look, sunDirection.xyz)), _DirectionalPower));
    return mix(color, mix(_Color.rgb, _SunColor.rgb, sunward), amount * (isSky ? _SkyAlpha : 1.0));
}
