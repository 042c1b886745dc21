// Meshes. Whatever can be is worked out for each vertex, because software drawing pays dearly for each pixel.

// Filled by SurfacePass.SendMaterial.
uniform vec4 surface[6];
#define tint       surface[0]
#define wash       surface[1]
#define rim        surface[2]
#define placement  surface[3]
#define addedGlow  surface[4].x
#define addedGloss surface[4].y
#define brightness surface[4].z
#define swell      surface[4].w
#define fogged     surface[5].x
#define unlit      surface[5].y
#define adds       surface[5].z
#define twoSided   surface[5].w

#ifndef DEPTH_ONLY
centroid VARYING vec3 inSun;
centroid VARYING vec2 alphaAndHalo;
VARYING float fog;
#ifdef SHADOWED
centroid VARYING vec3 inShade;
VARYING vec3 shadowPoint;
#endif
#if defined(LAMPS) || defined(POLISHED)
VARYING vec3 point;
VARYING vec3 facing;
#endif
#ifdef LAMPS
centroid VARYING vec3 paint;
#endif
#ifdef POLISHED
centroid VARYING float polish;
#endif
#endif
#ifdef TEXTURED
VARYING vec2 uv;
#endif

// The sun's highlight.
vec3 glint(vec3 normal, vec3 toEye, float gloss) {
    float aligned = saturate(dot(normal, normalize(toEye + toSun)));
    float tightness = 12.0 + 110.0 * gloss * gloss;
    float spot = aligned / (tightness - tightness * aligned + aligned);
    return sunLight * (spot * spot * gloss * 0.75);
}

// The sky and ground as a glossy surface mirrors them; alpha is how much.
vec4 mirrored(vec3 normal, vec3 toEye, float gloss) {
    float head = dot(normal, toEye);
    float up = 2.0 * head * normal.y - toEye.y;
    float grazing = 1.0 - saturate(abs(head));
    vec3 seen = mix(groundLight, mix(skyHorizon, skyTop, saturate(up) * 0.6), saturate(up * 4.0 + 0.6));
    return vec4(seen, gloss * (0.07 + 0.45 * grazing * grazing * grazing));
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 glowGlossWeightRank;
layout(location = 5) in uvec2 bones;

// Three rows for each matrix: the object's, or every bone's.
#ifdef SKINNED
uniform vec4 pose[96];
#else
uniform vec4 pose[3];
#endif

invariant gl_Position;

void main() {
#ifdef SKINNED
    int a = int(bones.x) * 3, b = int(bones.y) * 3;
    float weight = glowGlossWeightRank.z;
    vec4 x = mix(pose[a], pose[b], weight), y = mix(pose[a + 1], pose[b + 1], weight), z = mix(pose[a + 2], pose[b + 2], weight);
#else
    vec4 x = pose[0], y = pose[1], z = pose[2];
#endif
    vec3 across = cross(y.xyz, z.xyz);
    vec3 n = normalize((normal * mat3(across, cross(z.xyz, x.xyz), cross(x.xyz, y.xyz))) * sign(dot(x.xyz, across)));
    vec3 world = vec4(position, 1.0) * mat3x4(x, y, z);
#ifndef DEPTH_ONLY
    world += n * swell;
#endif
    gl_Position = toClip * vec4(world, 1.0);
    gl_Position.z -= glowGlossWeightRank.w * 6e-7 * gl_Position.w; // a few steps of the depth buffer for each rank
#ifdef TEXTURED
    uv = texturePoint * placement.xy + placement.zw;
#endif

#ifndef DEPTH_ONLY
    vec3 toEye = normalize(eye - world);
    if (twoSided > 0.0 && dot(n, toEye) < 0.0) n = -n;
    vec4 own = colour * tint;
#ifndef TEXTURED
    own.rgb = mix(own.rgb, wash.rgb, wash.a);
#endif
    own.rgb *= brightness;
    float glow = (glowGlossWeightRank.x + addedGlow) * (1.0 - wash.a);
    float gloss = saturate(glowGlossWeightRank.y + addedGloss) * (1.0 - unlit);
    float selfLit = max(saturate(glow), unlit);

    // Shade differs a little by side, so that forms still read where the sun does not reach.
    float towardsSun = dot(n, toSun);
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5) * (1.0 + 0.16 * towardsSun + 0.07 * (n.x * toSun.z - n.z * toSun.x));
    vec3 hot = vec3(saturate(glow - 1.0) * 0.12);
    vec3 shade = own.rgb * mix(sqrt(ambient), vec3(1.0), selfLit) + hot;
    vec3 sun = own.rgb * mix(sqrt(ambient + sunLight * saturate(towardsSun)), vec3(1.0), selfLit) + hot;
#ifdef POLISHED
    polish = gloss;
#else
    vec4 mirror = mirrored(n, toEye, gloss);
    shade = mix(shade, mirror.rgb, mirror.a);
    sun = mix(sun, mirror.rgb, mirror.a) + glint(n, toEye, gloss * 0.8) * saturate(towardsSun * 4.0);
#endif
    float edge = 1.0 - abs(dot(n, toEye));
    vec3 rimLight = rim.rgb * (rim.a * edge * edge * 1.5);
    inSun = sun + rimLight;
    alphaAndHalo = vec2(saturate(own.a + rim.a * edge * edge), max(saturate(glow * 0.45), keepsCoverage));
    fog = (gl_Position.w * fogScale + fogBias) * fogged * (1.0 - 0.5 * saturate(glow));
#ifdef SHADOWED
    inShade = shade + rimLight;
    shadowPoint = (toShadow * vec4(world + n * shadowOffset, 1.0)).xyz;
#endif
#if defined(LAMPS) || defined(POLISHED)
    point = world;
    facing = n;
#endif
#ifdef LAMPS
    paint = own.rgb * (1.0 - selfLit);
#endif
#endif
}

#else
uniform sampler2D picture;
uniform sampler2DShadow shadows;
#ifdef LAMPS
uniform vec4 lamps[LAMPS * 2]; // position and 1 / range², then light
#endif

#ifdef TEXTURED
// Broad faint patches across many tiles, so that a wide field does not read as one picture repeated.
float patches(vec2 p) {
    vec2 q = p * 1.1;
    float broad = sin(q.x + 1.7 * sin(q.y * 0.83)) * sin(q.y * 1.13 + 1.3 * sin(q.x * 0.61));
    q = p * 2.9 + vec2(3.1, 1.7);
    float fine = sin(q.x + 1.5 * sin(q.y * 0.9)) * sin(q.y * 1.21 + 1.1 * sin(q.x * 0.7));
    return broad * 0.65 + fine * 0.35;
}
#endif

#ifdef SHADOWED
float sunlight() {
#ifdef SOFT_SHADOWS
    vec3 a = vec3(0.9, 0.4, 0.0) * shadowTexel, b = vec3(-0.4, 0.9, 0.0) * shadowTexel;
    float lit = 0.25 * (texture(shadows, shadowPoint + a) + texture(shadows, shadowPoint - a)
        + texture(shadows, shadowPoint + b) + texture(shadows, shadowPoint - b));
#else
    float lit = texture(shadows, shadowPoint);
#endif
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    return max(lit, saturate(max(fromCentre.x, fromCentre.y) * 16.0 - 6.9));
}
#endif

void main() {
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#else
    vec4 texel = vec4(1.0);
#endif
#ifdef DEPTH_ONLY
#ifdef CUTOUT
    if (texel.a < 0.5) discard;
#endif
#else
#ifdef CUTOUT
    if (texel.a * alphaAndHalo.x < 0.5) discard;
    texel /= texel.a;
#endif

#ifdef SHADOWED
    float sun = sunlight();
    vec3 lit = mix(inShade, inSun, sun);
#else
    float sun = 1.0;
    vec3 lit = inSun;
#endif
#ifdef LAMPS
    vec3 lamplight = vec3(0.0);
    for (int i = 0; i < LAMPS * 2; i += 2) {
        vec3 toLamp = lamps[i].xyz - point;
        float squared = dot(toLamp, toLamp) + 0.001;
        float reach = saturate(1.0 - squared * lamps[i].w);
        lamplight += lamps[i + 1].rgb * (reach * reach * reach * saturate(dot(facing, toLamp) * inversesqrt(squared) * 0.75 + 0.25));
    }
    lit = sqrt(lit * lit + paint * paint * lamplight);
#endif
#ifdef TEXTURED
    lit *= mix(texel.rgb, wash.rgb * texel.a, wash.a) * (1.0 + patches(uv) * vec3(0.1, 0.09, 0.06));
#endif
#ifdef POLISHED
    vec3 n = normalize(facing), toEye = normalize(eye - point);
    vec4 mirror = mirrored(n, toEye, polish);
    lit = mix(lit, mirror.rgb * texel.a, mirror.a) + glint(n, toEye, polish) * (sun * texel.a * saturate(dot(n, toSun) * 4.0));
#endif

    float haze = saturate(fog);
    haze *= 2.0 - haze;
#ifdef BLENDED
    vec3 shown = mix(lit, fogColour * (texel.a * (1.0 - adds)), haze) * alphaAndHalo.x;
    result = vec4(shown, mix(texel.a * alphaAndHalo.x, max(shown.r, max(shown.g, shown.b)) * 0.5, adds));
#else
    result = vec4(mix(lit, fogColour, haze), alphaAndHalo.y);
#endif
#endif
}
#endif
