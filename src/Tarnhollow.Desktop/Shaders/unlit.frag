in vec4 vColor;
in vec2 vUv;

uniform sampler2D uTexture;
uniform vec4 uCover; // x: 1 to cover what is behind, 0 to add to it

out vec4 oColor;

void main()
{
    oColor = texture(uTexture, vUv) * vec4(vColor.rgb, uCover.x) * saturate(vColor.a);
}
