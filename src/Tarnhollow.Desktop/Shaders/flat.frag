flat in vec4 vColor;
in vec2 vUv;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
#ifdef TEXTURED
    oColor = texture(uTexture, vUv) * vColor;
#else
    oColor = vColor;
#endif
}
