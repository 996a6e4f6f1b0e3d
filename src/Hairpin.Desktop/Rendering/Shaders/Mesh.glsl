// The attributes of a mesh and of its instances, as GpuMesh.cs lays them out.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aBaked; // occlusion, shadow, glow, lamplight

#ifdef INSTANCED
layout(location = 5) in mat4 aPlacement;
layout(location = 9) in vec4 aTint;
#define PLACEMENT aPlacement
#define TINT aTint
#else
uniform mat4 uModel;
#define PLACEMENT uModel
#define TINT vec4(1.0)
#endif
