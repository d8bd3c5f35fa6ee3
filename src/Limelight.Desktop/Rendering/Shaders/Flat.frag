in vec4 paint;
#if TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif

out vec4 pixel;

void main() {
#if TEXTURED
    // Leaning to the larger mipmap keeps icons crisp.
    pixel = paint * texture(picture, uv, -.5);
#else
    pixel = paint;
#endif
}
