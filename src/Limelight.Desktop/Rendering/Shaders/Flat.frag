in vec4 paint;
#if TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif

out vec4 pixel;

void main() {
#if TEXTURED
    pixel = paint * texture(picture, uv);
#else
    pixel = paint;
#endif
}
