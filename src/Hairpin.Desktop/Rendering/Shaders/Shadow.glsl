// Depth alone, as the sun sees it.

#ifdef VERTEX
#include "Mesh.glsl"
uniform mat4 uWorldToMap;

void main() { gl_Position = uWorldToMap * (PLACEMENT * vec4(aPosition, 1.0)); }
#else
void main() { }
#endif
