// What every shader of the 3D view knows. Positions are relative to the eye.
layout(std140) uniform Frame {
    mat4 projection;
    vec4 eye;           // w: the game's time in seconds
    vec4 viewRight;     // to the edges of the screen at depth 1
    vec4 viewUp;
    vec4 viewForward;
    vec4 bend;          // xy: shift per squared unit ahead; z: where it starts
    vec4 sunDirection;
    vec4 sunColor;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 fogColor;
    vec4 fogRamp;       // the amount of fog is depth * x + y
    vec4 skyZenith;
    vec4 skyMiddle;
    vec4 skyHorizon;    // w: how far the bend lifts it
    vec4 disc;          // xyz: direction; w: radius in radians
    vec4 discColor;
};

float saturate(float value) {
    return clamp(value, 0.0, 1.0);
}

// The sky's colour by the sine of the elevation.
vec3 skyAt(float height) {
    height -= skyHorizon.w;
    float low = 1.0 - saturate(height * 5.5);
    float high = 1.0 - saturate(height * 1.7 - 0.17);
    return mix(mix(skyZenith.rgb, skyMiddle.rgb, high * high), skyHorizon.rgb, low * low);
}
