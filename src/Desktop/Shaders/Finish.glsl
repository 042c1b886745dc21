// Passes over a whole picture: GATHER and BLUR make the halo; the last one smooths edges and adds it.

VARYING vec2 uv;
uniform vec4 options[1]; // the step between taps, and the halo's strength

#ifdef VERTEX
void main() {
    vec2 corner = screenCorner();
    uv = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}

#else
uniform sampler2D picture;
uniform sampler2D halo;

vec4 tap(vec2 steps) { return texture(picture, uv + steps * options[0].xy); }

vec3 glowing(vec2 steps) {
    vec4 texel = tap(steps);
    return texel.rgb * texel.a;
}

#ifdef SMOOTH_EDGES
// Finds which way an edge runs from four taps around the pixel, then blurs along it.
vec3 smoothed() {
    const vec3 weights = vec3(0.3, 0.55, 0.15);
    float rising = dot(tap(vec2(0.5, 0.5)).rgb - tap(vec2(-0.5, -0.5)).rgb, weights);
    float falling = dot(tap(vec2(0.5, -0.5)).rgb - tap(vec2(-0.5, 0.5)).rgb, weights);
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along) + 0.0001;
    along *= saturate(contrast * 12.0 - 0.5) * 0.75 / contrast;
    return 0.5 * (tap(along).rgb + tap(-along).rgb);
}
#endif

void main() {
#if defined(GATHER)
    vec3 colour = 0.25 * (glowing(vec2(1.0, 1.0)) + glowing(vec2(-1.0, 1.0)) + glowing(vec2(1.0, -1.0)) + glowing(vec2(-1.0, -1.0)));
#elif defined(BLUR)
    vec3 colour = (tap(vec2(0.0)) * 0.2 + (tap(vec2(1.45)) + tap(vec2(-1.45))) * 0.24
        + (tap(vec2(3.4)) + tap(vec2(-3.4))) * 0.115 + (tap(vec2(5.4)) + tap(vec2(-5.4))) * 0.045).rgb;
#elif defined(SMOOTH_EDGES)
    vec3 colour = smoothed();
#else
    vec3 colour = tap(vec2(0.0)).rgb;
#endif
#ifdef HALO
    colour += texture(halo, uv).rgb * options[0].z * (1.0 - colour * 0.6);
#endif
    result = vec4(colour, 1.0);
}
#endif
