// The dome behind everything. NIGHT adds the stars and the moon.

#include "Scene.glsl"

uniform vec2 uClouds; // how far they have drifted, in turns; heights of their panorama in a radian

VARYING vec3 vDirection;
VARYING vec2 vCloudUv;

#ifdef VERTEX
#include "Mesh.glsl"

void main()
{
    vDirection = aPosition;
    vCloudUv = vec2(aUv.x + uClouds.x, asin(clamp(aPosition.y, -1.0, 1.0)) * uClouds.y);

    // As a direction it is infinitely far away, and its depth is kept just inside the far plane.
    vec4 clip = worldToClip * vec4(aPosition, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.9999999, clip.w);
}

#else
uniform sampler2D uCloudPanorama;
uniform vec4 uSunColor;
uniform vec4 uCloudColor;
uniform vec2 uNight; // brightness of the stars; 1 for a moon
out vec4 fragment;

const float SunRadius = 0.04;

float disc(vec3 direction, vec3 center, float radius) { return saturate((radius - distance(direction, center)) * 500.0); }

#ifdef NIGHT
// Space is cut into cells, and one in every few that the dome passes through holds a star.
float stars(vec3 direction)
{
    vec3 point = direction * 70.0, cell = floor(point);
    vec3 dice = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    dice += dot(dice, dice.yxz + 33.33);
    dice = fract((dice.xxy + dice.yxx) * dice.zyx);
    float size = dice.x * dice.y, twinkle = 0.7 + 0.6 * abs(fract(time * 0.4 + dice.z * 9.0) - 0.5);
    return saturate((0.06 + 0.16 * size - distance(point - cell, 0.25 + 0.5 * dice)) * 9.0) * twinkle;
}
#endif

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 color = skyColor(direction.y);

    float away = 1.0 - dot(direction, toSun);
    float halo = 0.22 / (1.0 + 9.0 * away) + 0.6 / (1.0 + 260.0 * away), body = disc(direction, toSun, SunRadius);
#ifdef NIGHT
    color += stars(direction) * uNight.x * saturate(direction.y * 6.0) * (1.0 - body);
    halo *= 1.0 - 0.62 * uNight.y;
    body *= 1.0 - 0.94 * uNight.y * disc(direction, normalize(toSun + vec3(0.014, 0.012, -0.012)), SunRadius * 0.9);
#endif
    halo *= saturate(direction.y * 10.0 + 0.4);
    color = mix(color, uSunColor.rgb * 1.1, halo);
    body *= saturate(direction.y * 60.0);
    color = mix(color, uSunColor.rgb + 0.4, body);

    vec2 cloud = texture(uCloudPanorama, vec2(vCloudUv.x, clamp(vCloudUv.y, 0.004, 0.996))).rg;
    vec3 shade = mix(uCloudColor.rgb, mix(zenithColor, horizonColor.rgb, 0.45), 0.5);
    vec3 cloudColor = mix(shade, uCloudColor.rgb, cloud.r) + uSunColor.rgb * (halo * 0.4);
    float cover = smoothstep(0.45, 0.62, cloud.g) * saturate(direction.y * 6.0 + 0.15);
    color = mix(color, cloudColor, cover);

    // A trace of noise hides the bands that eight bits would leave in so slow a gradient.
    color += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
    fragment = vec4(color, 1.0 - body * (1.0 - cover) * glowMark * 0.6);
}
#endif
