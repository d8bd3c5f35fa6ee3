layout(location = 0) in vec3 position;
layout(location = 1) in vec3 restNormal;
layout(location = 2) in vec2 restUv;
layout(location = 3) in vec4 restColour;

uniform mat4 model, viewProjection;
uniform vec2 outline;

// A print is drawn over its fabric by another program, at the very same depth.
invariant gl_Position;

out vec4 paint;
#if TEXTURED
out vec2 uv;
#endif
#if SMOOTH
out vec3 normal, toEye;
#elif COARSE
out vec3 lit;
#endif

void main() {
    vec4 world = model * vec4(position, 1);
    gl_Position = viewProjection * world;
    paint = restColour * tint;

    // Dividing by the squares of the scales keeps normals true on a stretched model.
    mat3 turn = mat3(model);
    vec3 n = turn * (restNormal / vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2])));
#if TEXTURED
    uv = restUv;
#endif
#if SMOOTH
    normal = n;
    toEye = eye - world.xyz;
#elif COARSE
    vec3 v = normalize(eye - world.xyz);
    n = normalize(n);
    Lit light = shine(n, v);
    lit = vec3(light.share, light.sheen, light.glint * .6 + rim(n, v) * .15);
#elif OUTLINE
    paint = vec4(1);
    vec4 outwards = viewProjection * vec4(n, 0);
    gl_Position.xy += normalize((outwards.xy * gl_Position.w - gl_Position.xy * outwards.w) / outline + 1e-9) * outline * gl_Position.w;
#endif
}
