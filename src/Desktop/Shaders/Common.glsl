// Put before every shader. Each file holds both stages; VERTEX is defined for the first.
// Colours stay in sRGB: light is summed in squares and rooted, which is close to linear and far cheaper without a graphics card.

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
out vec4 result;
#endif

// Mirrors ViewUniforms.
layout(std140) uniform View {
    mat4 toClip;
    mat4 toShadow;
    vec3 eye;           float time;
    vec3 toSun;         float shadowOffset;
    vec3 sunLight;      float shadowTexel;
    vec3 skyLight;      float fogScale;
    vec3 groundLight;   float fogBias;
    vec3 fogColour;     float keepsCoverage; // 1 when alpha means coverage; on screen it means halo
    vec3 skyTop;        float clouds;
    vec3 skyHorizon;    float stars;
    vec3 cloudColour;   float sunSize;
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

#ifdef VERTEX
// One triangle that covers the screen, without any buffer.
vec2 screenCorner() { return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0); }
#endif
