// Unlit triangles in the world, and, with FLAT, those laid over the screen.

VARYING vec2 uv;
VARYING vec4 paint;
uniform vec4 options[1]; // in the world: fogged, adds; flat: 2 / the screen's size

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 colour;

void main() {
    uv = texturePoint;
    float alpha = saturate(colour.a);
#ifdef FLAT
    gl_Position = vec4(position.xy * options[0].xy - 1.0, 0.0, 1.0);
    paint = vec4(colour.rgb * alpha, alpha);
#else
    gl_Position = toClip * vec4(position, 1.0);
    float haze = saturate(gl_Position.w * fogScale + fogBias) * options[0].x;
    float adds = options[0].y;
    vec3 shown = mix(colour.rgb, fogColour * (1.0 - adds), haze * (2.0 - haze)) * alpha;
    paint = vec4(shown, mix(alpha, max(shown.r, max(shown.g, shown.b)) * 0.5, adds));
#endif
}

#else
uniform sampler2D picture;

void main() {
#ifdef TEXTURED
    result = texture(picture, uv) * paint;
#else
    result = paint;
#endif
#ifdef CUTOUT
    if (result.a < 0.5) discard;
    result = vec4(result.rgb / result.a, keepsCoverage);
#endif
}
#endif
