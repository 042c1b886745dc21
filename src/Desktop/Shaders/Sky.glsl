// Drawn after the scenery, wherever that leaves room: gradient, sun, stars and a layer of clouds.

VARYING vec3 ray;
uniform vec4 frame[3]; // the view's forward, and its right and up scaled to the picture's edge

#ifdef VERTEX
void main() {
    vec2 corner = screenCorner();
    ray = frame[0].xyz + frame[1].xyz * corner.x + frame[2].xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else
uniform sampler2D picture; // red: the clouds' thickness; green: how lit they are

#ifdef STARS
float starlight(vec3 direction) {
    vec3 place = direction * 95.0;
    vec3 dice = fract(floor(place) * vec3(0.1031, 0.1030, 0.0973));
    dice += dot(dice, dice.yxz + 33.33);
    dice = fract((dice.xxy + dice.yxx) * dice.zyx);
    vec3 offset = fract(place) - 0.3 - 0.4 * dice.yzx;
    float twinkle = 0.7 + 0.6 * abs(fract(time * 0.3 + dice.y * 9.0) - 0.5);
    return saturate(1.0 - dot(offset, offset) * 17.0) * saturate(dice.x * 7.0 - 5.6) * twinkle * 1.4;
}
#endif

void main() {
    vec3 direction = normalize(ray);
    float height = saturate(direction.y);
    float low = 1.0 - height;
    vec3 colour = mix(fogColour, mix(skyTop, skyHorizon, low * low * low), saturate(height * 14.0));
#ifdef STARS
    colour += starlight(direction) * stars * saturate(height * 6.0);
#endif

    float fromSun = 1.0 - dot(direction, toSun);
    float disc = saturate((sunSize * 0.0011 - fromSun) * 7000.0);
    colour += sunLight * (min(sunSize, 1.0) * 0.5 / (1.0 + fromSun * 110.0));
    colour = mix(colour, sqrt(sunLight) * 0.5 + 0.65, disc);

    float cover = 0.0;
#ifdef CLOUDS
    vec2 cloud = textureLod(picture, direction.xz * (0.27 / (height + 0.38)) + time * vec2(0.0016, 0.0007), 0.0).rg;
    float depth = cloud.r - (0.78 - 0.5 * clouds);
    cover = saturate(depth * 28.0) * saturate(height * 7.0 - 0.15) * 0.95;
    vec3 underside = mix(cloudColour * 0.86, skyHorizon, 0.3);
    colour = mix(colour, mix(cloudColour, underside, saturate(depth * 3.0 / (1.0 + depth * 4.0) + 1.15 - cloud.g * 2.3)), cover);
#endif
    result = vec4(colour, max(disc * (1.0 - cover) * 0.5, keepsCoverage));
}
#endif
