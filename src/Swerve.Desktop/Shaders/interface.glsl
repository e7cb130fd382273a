// The UI. Colours and pictures come multiplied by their alpha.
noperspective PASSED vec4 color;
#ifdef TEXTURED
noperspective PASSED vec3 uv;  // the third is the page
#endif

#ifdef VERTEX
layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec3 inUv;
layout(location = 2) in vec4 inColor;

uniform vec2 screenSize;

void main() {
    gl_Position = vec4(inPosition / screenSize * 2.0 - 1.0, 0.0, 1.0);
    color = inColor;
#ifdef TEXTURED
    uv = inUv;
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2DArray picture;
out vec4 pixel;

void main() {
    pixel = color;
#ifdef TEXTURED
    pixel *= texture(picture, uv);
#endif
#ifdef GREY
    pixel.rgb = vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))) * vec3(0.8, 0.79, 0.86);
#endif
}
#endif
