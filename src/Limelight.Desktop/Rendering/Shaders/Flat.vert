layout(location = 0) in vec3 position;
layout(location = 2) in vec2 restUv;
layout(location = 3) in vec4 restColour;

uniform mat4 viewProjection;

out vec4 paint;
#if TEXTURED
out vec2 uv;
#endif

void main() {
    gl_Position = viewProjection * vec4(position, 1);
    paint = vec4(restColour.rgb * restColour.a, restColour.a);
#if TEXTURED
    uv = restUv;
#endif
}
