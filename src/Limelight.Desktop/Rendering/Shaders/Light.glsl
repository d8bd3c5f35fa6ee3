uniform vec4 colour, tint;
uniform vec3 eye, toLight, lightColour, shadeColour, rimColour;
uniform vec3 finish; // gloss, softness, rim

// What the light does to a point: how far it is out of the shade, how its own colour shines, and its white highlight.
struct Lit { float share, sheen, glint; };

float lightShare(vec3 n) {
    return smoothstep(-.35, .85, dot(n, toLight) + finish.y * .4);
}

Lit shine(vec3 n, vec3 v) {
    float gloss = finish.x;
    float facing = max(dot(n, normalize(toLight + v)), 0.);
    float broad = facing * facing; broad *= broad; broad *= broad;
    float tight = broad * broad; tight *= tight; tight *= mix(broad, tight, min(gloss * 1.5, 1.));

    // What is highly polished mirrors a bright ceiling and a dark floor, which is what tells gold from yellow.
    float skyward = 2. * dot(n, v) * n.y - v.y;
    float mirror = (smoothstep(-.35, .15, skyward) - .72) * max(gloss - .3, 0.);
    return Lit(lightShare(n), 1. + broad * gloss * .4 + mirror, tight * gloss);
}

// Surfaces that face up are floors, seats and shelves, which a rim would only wash out.
float rim(vec3 n, vec3 v) {
    float edge = 1. - abs(dot(n, v));
    return edge * edge * edge * finish.z * (1. - n.y * n.y * n.y * n.y);
}

vec3 shaded(vec3 base, float share) {
    return base * mix(mix(base, vec3(1), .55) * shadeColour, lightColour, share);
}
