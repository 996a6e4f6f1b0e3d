// What is the same for everything in a shot; SceneUniforms.cs fills it.
// "Light" is linear and "colour" is as displayed. A colour's square is its light.

struct Lamp
{
    vec4 place; // position, 1 / range
    vec4 light; // light, offset of the cone
    vec4 cone;  // axis, scaled by the sharpness of the cone's edge
};

layout(std140) uniform Scene
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 toSun;
    float shadowTexel;
    vec3 sunLight;
    vec3 skyLight;
    vec3 groundLight;
    vec3 lamplight;
    vec3 zenithColor;
    vec4 horizonColor;
    vec2 fogLine;
    vec2 pixelSize;
    Lamp lamps[4];
    int lampCount;
    float glowMark;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float brightest(vec3 color) { return max(color.r, max(color.g, color.b)); }

// The sky's gradient, by the height of a direction. Most of the change is low, where a driver looks.
vec3 skyColor(float height)
{
    float haze = 1.0 - saturate(height);
    haze *= haze;
    return mix(zenithColor, horizonColor.rgb, haze * haze);
}
