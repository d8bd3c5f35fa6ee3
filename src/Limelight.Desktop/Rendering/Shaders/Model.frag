in vec4 paint;
#if TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif
// A print lies over its fabric; what is blended keeps its alpha.
uniform bool print, blended;
#if SMOOTH
in vec3 normal, toEye;
#elif COARSE
in vec3 lit;
#endif

out vec4 pixel;

// Textures and the pixel are premultiplied by their alpha; colours are not.
void main() {
    vec4 base = colour;
#if SMOOTH || COARSE
    // True black would show no folds.
    base.rgb = max(base.rgb, vec3(.15, .13, .17));
#endif
#if TEXTURED
    vec4 texel = texture(picture, uv), under = vec4(base.rgb * base.a, base.a);
    base = print ? under * (1. - texel.a) + texel : under * texel;
  #if CUTOUT
    base.rgb /= max(base.a, .004);
  #else
    base.rgb = blended ? base.rgb / max(base.a, .004) : base.rgb;
  #endif
#endif
    base *= paint;
#if CUTOUT
    if (base.a < .45) discard;
#endif

#if SMOOTH
    vec3 n = normalize(gl_FrontFacing ? normal : -normal), v = normalize(toEye);
    Lit light = shine(n, v);
    base.rgb = shaded(base.rgb, light.share) * light.sheen + lightColour * light.glint + rimColour * rim(n, v);
#elif COARSE
    base.rgb = shaded(base.rgb, gl_FrontFacing ? lit.x : 1. - lit.x * .7) * lit.y + lit.z;
#endif

    pixel = blended ? vec4(min(base.rgb, 1.) * base.a, base.a) : vec4(base.rgb, 1);
}
