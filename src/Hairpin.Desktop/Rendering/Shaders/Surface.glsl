// Every mesh of the world. One of MATTE, GLOSSY, UNLIT, WATER and MIRROR is defined, with the Features of SurfaceShaders.cs.
// Sun, sky and baked light are worked out for each vertex; shadows, lamps and reflections for each pixel.

#include "Scene.glsl"

uniform vec4 uColor;
uniform vec4 uEmission; // light, strength of the vertices' glow
uniform vec4 uFinish;   // smoothness, reflectivity, 1 when fogged, 0 when additive

VARYING vec4 vColor;
#ifndef UNLIT
VARYING vec4 vLight; // all light but the sun's, share of the sun
#endif
#ifdef TEXTURED
VARYING vec2 vUv;
#endif
#ifdef SHADOWED
VARYING vec3 vShadow;
#endif
#if defined(GLOSSY) || defined(WATER) || defined(MIRROR) || defined(LAMPS)
#define NEEDS_PLACE
VARYING vec3 vWorld;
VARYING vec4 vNormal; // normal, openness to the sky
#endif

#ifdef VERTEX
#include "Mesh.glsl"
uniform vec2 uSlide;

const float GlowGain = 1.25;

void main()
{
    vec3 world = (PLACEMENT * vec4(aPosition, 1.0)).xyz;
    gl_Position = worldToClip * vec4(world, 1.0);
    vColor = aColor * uColor * TINT;
#ifdef TEXTURED
    vUv = aUv + uSlide;
#endif

#ifdef UNLIT
    float glow = aBaked.z * uEmission.w;
#else
    mat3 axes = mat3(PLACEMENT);
    vec3 normal = normalize(axes * (aNormal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))) + 1e-12);
    float open = 1.0 - aBaked.x, glow = aBaked.z * uEmission.w;

    // The side away from the sun gets some of its light back from the ground, which keeps shapes readable in the shade.
    float facing = dot(normal, toSun);
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + sunLight * (0.07 * abs(facing) * (1.0 - abs(normal.y)));
    vLight = vec4(ambient * open + lamplight * aBaked.w + glow * GlowGain, facing * (1.0 - aBaked.y) * (0.7 + 0.3 * open));
#endif

#if !defined(BLENDED) && !defined(CUTOUT)
    // A solid surface has no use for its alpha, which carries the mark for the bloom instead.
    vColor.a = 1.0 - saturate(glow + brightest(uEmission.rgb)) * glowMark;
#endif
#ifdef SHADOWED
    vShadow = (worldToShadow * vec4(world + normal * (shadowTexel * 1.2 * sign(facing)), 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef NEEDS_PLACE
    vWorld = world;
    vNormal = vec4(normal, open);
#endif
}

#else
#ifndef UNLIT
#include "Lighting.glsl"
#endif
uniform sampler2D uTexture;
out vec4 fragment;

vec4 surfaceColor()
{
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    #if defined(BLENDED) || defined(CUTOUT)
    return vColor * vec4(texel.rgb / max(texel.a, 0.004), texel.a);
    #else
    return vColor * vec4(texel.rgb, 1.0);
    #endif
#else
    return vColor;
#endif
}

void main()
{
    vec4 color = surfaceColor();
#ifdef CUTOUT
    if (color.a < 0.5) discard;
    color.a = 1.0;
#endif
#ifdef UNLIT
    color.rgb += sqrt(uEmission.rgb);
#else
    color = lit(color);
#endif

    // Thin at first and then thicker, as haze is, and whole at the fog's end.
    float fog = saturate(fogLine.x / gl_FragCoord.w + fogLine.y) * uFinish.z;
    fog *= 1.5 - 0.5 * fog;
    color.rgb = mix(color.rgb, horizonColor.rgb * uFinish.w, fog);
#ifdef BLENDED
    // What is additive still hides a little of what is behind it, or an orange spark would be yellow over grass.
    color.rgb *= color.a;
    color.a = mix(0.55 * saturate(brightest(color.rgb)), color.a, uFinish.w);
#else
    color.a = mix(color.a, 1.0, fog);
#endif
    fragment = color;
}
#endif
