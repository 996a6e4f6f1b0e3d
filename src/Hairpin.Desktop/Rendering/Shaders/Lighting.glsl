// The light on one pixel of Surface.glsl.

// Bright light bends toward white by its brightest channel, so that a colour keeps its hue and saturation on the way.
vec3 toneMap(vec3 light)
{
    const float Knee = 0.7;
    float peak = max(brightest(light), Knee), over = peak - Knee;
    light *= (Knee + (1.0 - Knee) * over / (over + 0.8 - Knee * 0.8)) / peak;
    return sqrt(max(mix(light, vec3(1.0), saturate(over * 0.04 - 0.07)), 0.0));
}

#ifdef SHADOWED
uniform sampler2DShadow uShadowMap;

float sunlitShare()
{
    #ifdef SOFT
    vec3 step = vec3(0.9, 0.35, 0.0) / float(textureSize(uShadowMap, 0).x);
    vec3 across = vec3(-step.y, step.x, 0.0);
    float share = 0.25 * (texture(uShadowMap, vShadow + step) + texture(uShadowMap, vShadow - step)
        + texture(uShadowMap, vShadow + across) + texture(uShadowMap, vShadow - across));
    #else
    float share = texture(uShadowMap, vShadow);
    #endif
    float edge = brightest(abs(vShadow - 0.5));
    return max(share, saturate(edge * 12.0 - 5.0));
}
#else
float sunlitShare() { return 1.0; }
#endif

float fresnel(vec3 normal, vec3 toEye)
{
    float grazing = 1.0 - saturate(dot(normal, toEye));
    grazing *= grazing;
    return grazing * grazing;
}

// Close to a power of the cosine, without the cost of one.
float highlight(vec3 reflected, vec3 toLight, float sharpness)
{
    float spot = 1.0 / (1.0 + sharpness * (1.0 - min(dot(reflected, toLight), 1.0)));
    return spot * spot * spot;
}

#ifdef LAMPS
    // A loop of unknown length costs a software renderer more than a lamp does, and mostly there is only one.
    #ifdef SEVERAL
        #define LAMP_COUNT lampCount
    #else
        #define LAMP_COUNT 1
    #endif

void addLamps(vec3 normal, vec3 reflected, float sharpness, inout vec3 diffuse, inout vec3 shine)
{
    for (int i = 0; i < LAMP_COUNT; i++)
    {
        vec3 offset = (lamps[i].place.xyz - vWorld) * lamps[i].place.w;
        float squared = dot(offset, offset) + 1e-8;
        vec3 toLamp = offset * inversesqrt(squared);
        float strength = saturate(1.0 - squared) * saturate(lamps[i].light.w - dot(toLamp, lamps[i].cone.xyz));
        vec3 light = lamps[i].light.rgb * (strength * strength);

        // The light wraps a little round a surface, or headlights would only graze the road.
        diffuse += light * saturate(dot(normal, toLamp) * 0.75 + 0.25);
    #ifdef GLOSSY
        shine += light * highlight(reflected, toLamp, sharpness);
    #endif
    }
}
#endif

#ifdef PROBED
uniform samplerCube uProbe;

vec3 surroundings(vec3 direction)
{
    vec3 color = texture(uProbe, direction).rgb;

    // What the probe saw as white was a lamp, and far brighter than that.
    color *= color;
    return color * (1.0 + 3.0 * brightest(color));
}
#else
// A bright horizon over dark ground: the line that runs along polished paint.
vec3 surroundings(vec3 direction)
{
    vec3 sky = skyColor(direction.y);
    return mix(groundLight * 0.6, sky * sky * 1.5, saturate(direction.y * 14.0 + 0.2));
}
#endif

#ifdef WATER
vec4 wave(vec4 phase)
{
    vec4 zigzag = abs(fract(phase) * 2.0 - 1.0);
    return zigzag * zigzag * (6.0 - 4.0 * zigzag) - 1.0;
}

// A long swell bends the ripples that run over it, so that no pattern repeats. Far away they would only flicker.
vec3 rippled(vec3 normal)
{
    const vec4 X = vec4(0.92, -0.55, 0.21, -0.83), Z = vec4(0.39, 0.84, -0.98, -0.56);
    vec4 along = X * vWorld.x + Z * (vWorld.z + vWorld.y);
    vec4 swell = wave(along * vec4(0.031, 0.043, 0.057, 0.023) + time * vec4(0.11, 0.13, 0.17, 0.09));
    vec4 ripple = wave(along * vec4(0.23, 0.31, 0.41, 0.17) + swell.yzwx * 0.35 + time * vec4(0.45, 0.52, 0.61, 0.38));
    vec4 slope = swell * (0.035 * saturate(gl_FragCoord.w * 160.0)) + ripple * (0.05 * saturate(gl_FragCoord.w * 45.0 - 0.1));
    return normalize(normal + vec3(dot(slope, X), 0.0, dot(slope, Z)));
}
#endif

uniform sampler2D uReflection;

vec4 lit(vec4 color)
{
    float side = gl_FrontFacing ? 1.0 : -1.0;
    vec3 sun = sunLight * (max(vLight.w * side, 0.0) * sunlitShare());
    vec3 diffuse = vLight.rgb + sun, shine = vec3(0.0);

#ifdef NEEDS_PLACE
    vec3 normal = normalize(vNormal.xyz) * side, toEye = normalize(eye - vWorld);
    #ifdef WATER
    normal = rippled(normal);
    #endif
    vec3 reflected = reflect(-toEye, normal);
    float smoothness = uFinish.x, sharpness = 1.0 + 110.0 * smoothness * smoothness * smoothness * smoothness;
#endif
#ifdef LAMPS
    addLamps(normal, reflected, sharpness, diffuse, shine);
#endif

    vec3 albedo = color.rgb * color.rgb, light = albedo * diffuse;

#if defined(GLOSSY)
    float rim = fresnel(normal, toEye) * smoothness * 0.45, mirrored = mix(uFinish.y, 1.0, rim);
    vec3 seen = mix(vLight.rgb, surroundings(reflected) * vNormal.w, smoothness);

    // Paint lends its hue to what it reflects, or a blue sky would turn a red car pink.
    vec3 tint = mix((albedo + 0.03) / (brightest(albedo) + 0.03), vec3(1.0), 0.25 + rim);
    shine += sun * (highlight(reflected, toSun, sharpness) + tint * 0.04 * highlight(reflected, toSun, 2.0));
    shine *= 0.1 + 2.6 * smoothness * smoothness * smoothness;
    light = mix(light, seen * tint, mirrored) + shine;
    #ifdef BLENDED
    color.a = mix(color.a, 1.0, saturate(mirrored + shine.g) * color.a);
    #endif
#elif defined(WATER)
    vec3 sky = skyColor(abs(reflected.y) + 0.06);
    light *= 1.0 + 1.6 * dot(normal - vNormal.xyz * side, toSun + toEye);
    light = mix(light, sky * sky, 0.04 + 0.6 * fresnel(normal, toEye));
    light += sunLight * (saturate(vLight.w * 8.0) * 4.0 * highlight(reflected, toSun, 160.0));
#elif defined(MIRROR)
    vec3 seen = texture(uReflection, vec2(0.0, 1.0) + gl_FragCoord.xy * pixelSize * vec2(1.0, -1.0)).rgb;
    light += seen * seen * (mix(uFinish.y, 1.0, fresnel(normal, toEye) * 0.6) * vNormal.w);
#endif

    return vec4(toneMap(light + uEmission.rgb), color.a);
}
