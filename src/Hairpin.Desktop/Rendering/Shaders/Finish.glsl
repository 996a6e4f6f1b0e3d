// From the drawn world to the window. It reads whole texels: in software a filtered sample costs several times as much.

#include "Screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uBloom;
uniform vec2 uSize;
#ifdef OVERLAY
// The UI, already drawn at the window's size, with its colour multiplied by its alpha.
uniform sampler2D uOverlay;
#endif
#ifdef STREAKS
uniform float uBlur;
#else
const float uBlur = 0.0;
#endif

const float BloomStrength = 0.95;
const float Vignette = 0.6;

// The road vanishes at the first. Around the second, down to the player's car, nothing is blurred.
const vec2 Focus = vec2(0.5, 0.52), SharpMiddle = vec2(0.5, 0.38);

vec4 texelAt(vec2 pixel) { return texelFetch(uSource, ivec2(clamp(pixel, vec2(0.0), uSize - 1.0)), 0); }

float luma(vec4 color) { return dot(color.rgb, vec3(0.35, 0.5, 0.15)); }

// A step in an edge is where a pixel differs from its neighbours both across and down. Blending along the edge rounds the
// step off, and leaves straight edges and flat colour as they were.
vec4 smoothed(vec4 middle, vec4 left, vec4 right, vec4 below, vec4 above)
{
    float twice = 2.0 * luma(middle);
    float acrossChange = abs(luma(left) - luma(right)) + abs(luma(left + right) - twice);
    float downChange = abs(luma(below) - luma(above)) + abs(luma(below + above) - twice);
    float level = downChange / (acrossChange + downChange + 1e-4);
    vec4 along = mix(below + above, left + right, level) * 0.5;
    return mix(middle, along, min((acrossChange + downChange) * 5.0, 0.58));
}

void main()
{
    vec2 aside = (vUv - SharpMiddle) * vec2(1.0, 0.7);
    vec2 streak = (vUv - Focus) * uSize * (uBlur * 0.03 * clamp(dot(aside, aside) * 7.0 - 0.25, 0.0, 1.0));
    float blurred = min((abs(streak.x) + abs(streak.y)) * 0.3, 1.0);
    vec2 pixel = vUv * uSize + streak * (0.2 * fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.1);

    // Five samples make a cross, which closes up into a line where the picture streaks.
    vec2 across = mix(vec2(1.0, 0.0), streak * 0.4, blurred), down = mix(vec2(0.0, 1.0), streak * 0.2, blurred);
    vec4 color = texelAt(pixel);
    vec4 left = texelAt(pixel - across), right = texelAt(pixel + across), below = texelAt(pixel - down), above = texelAt(pixel + down);
    vec4 average = (color + left + right + below + above) * 0.2;
#ifdef SMOOTH_EDGES
    color = smoothed(color, left, right, below, above);
#endif
    color = mix(color, average, blurred);

    // What shines gets little of the glow itself, or lava would turn from orange to yellow.
    color.rgb += texture(uBloom, vUv).rgb * (1.0 - color.rgb * 0.85) * (BloomStrength * mix(0.3, 1.0, color.a));
    float corner = dot(vUv - 0.5, vUv - 0.5);
    color.rgb *= 1.0 - Vignette * corner * corner;
#ifdef OVERLAY
    vec4 ui = texelFetch(uOverlay, ivec2(gl_FragCoord.xy), 0);
    color.rgb = color.rgb * (1.0 - ui.a) + ui.rgb;
#endif
    fragment = vec4(color.rgb, 1.0);
}
#endif
