// With EXTRACT, a small picture of what the world's alpha marks as shining. Without, a blur along uStep.

#include "Screen.glsl"

#ifdef FRAGMENT
uniform vec2 uStep;

vec4 at(vec2 uv) { return texture(uSource, uv); }

void main()
{
#ifdef EXTRACT
    vec2 other = vec2(uStep.x, -uStep.y);
    vec4 a = at(vUv + uStep), b = at(vUv - uStep), c = at(vUv + other), d = at(vUv - other);
    fragment = (a * (1.0 - a.a) + b * (1.0 - b.a) + c * (1.0 - c.a) + d * (1.0 - d.a)) * 0.25;
#else
    fragment = at(vUv) * 0.26 + (at(vUv + uStep * 1.2) + at(vUv - uStep * 1.2)) * 0.21
        + (at(vUv + uStep * 2.6) + at(vUv - uStep * 2.6)) * 0.11 + (at(vUv + uStep * 4.3) + at(vUv - uStep * 4.3)) * 0.05;
#endif
}
#endif
