// The UI, in window pixels. Compiled plain for solid shapes, with PICTURE for pictures and with GLYPH for letters.

VARYING vec2 vUv;
VARYING vec4 vColor;
flat VARYING vec2 vEdge;

#ifdef VERTEX
layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aEdge;
uniform vec2 uScreen;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vEdge = aEdge;
    gl_Position = vec4(aPosition / uScreen * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D uTexture;
out vec4 fragment;

void main()
{
#if defined(GLYPH)
    fragment = vColor * clamp((texture(uTexture, vUv).a - vEdge.x) * vEdge.y + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    // The bias keeps small pictures crisp.
    fragment = vColor * texture(uTexture, vUv, -0.6);
#else
    fragment = vColor;
#endif
}
#endif
