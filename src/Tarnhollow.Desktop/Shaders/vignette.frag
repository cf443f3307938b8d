noperspective in vec2 vUv;

uniform vec4 uVignette;

out vec4 oColor;

void main()
{
    oColor = vec4(0.0, 0.0, 0.0, shadeOfCorners(vUv, uVignette.x));
}
