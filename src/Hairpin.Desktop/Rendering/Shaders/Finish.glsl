// From the drawn world to the window. SMOOTH_EDGES and BLURRED share their samples, which are what this pass costs.

#include "Screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uBloom;
uniform vec2 uPixel;
uniform float uBlur;

const float BloomStrength = 0.85;
const float Vignette = 0.3;

// The road vanishes here. Around it and down to the player's car, nothing is blurred.
const vec2 Focus = vec2(0.5, 0.52), SharpMiddle = vec2(0.5, 0.38);

#ifdef SMOOTH_EDGES
float luma(vec2 corner) { return dot(at(vUv + corner * uPixel).rgb, vec3(0.35, 0.5, 0.15)); }

// Half a blur along the edge that passes through this pixel, and nothing where there is none.
vec2 alongEdge()
{
    float rising = luma(vec2(0.5, 0.5)) - luma(vec2(-0.5, -0.5)), falling = luma(vec2(0.5, -0.5)) - luma(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    float reach = min(0.45 * contrast / (min(size.x, size.y) + 0.004), 1.3) * clamp(contrast * 14.0 - 0.4, 0.0, 1.0);
    return along / (contrast + 1e-4) * reach * uPixel;
}
#else
vec2 alongEdge() { return vec2(0.0); }
#endif

void main()
{
    vec2 edge = alongEdge();
#if defined(BLURRED)
    vec2 aside = (vUv - SharpMiddle) * vec2(1.0, 0.7);
    vec2 streak = (vUv - Focus) * (uBlur * 0.035 * clamp(dot(aside, aside) * 7.0 - 0.25, 0.0, 1.0));
    vec2 uv = vUv + streak * (0.5 * fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.25);
    vec3 color = 0.25 * (at(uv + edge + streak * 0.75) + at(uv - edge - streak * 0.75)
        + at(uv - edge * 0.5 + streak * 0.25) + at(uv + edge * 0.5 - streak * 0.25)).rgb;
#elif defined(SMOOTH_EDGES)
    vec3 color = 0.5 * (at(vUv + edge) + at(vUv - edge)).rgb;
#else
    vec3 color = at(vUv).rgb;
#endif
    color += texture(uBloom, vUv).rgb * BloomStrength * (1.0 - color * 0.75);
    vec2 fromMiddle = vUv - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    fragment = vec4(color * (1.0 - Vignette * 2.0 * corner * corner), 1.0);
}
#endif
