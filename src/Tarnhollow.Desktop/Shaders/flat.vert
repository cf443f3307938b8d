layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uViewProjection;
uniform vec4 uCover; // x: 1 to cover what is behind, 0 to add to it

// Every triangle of a draw list has one colour.
flat out vec4 vColor;
out vec2 vUv;

void main()
{
    vColor = vec4(aColor.rgb, uCover.x) * saturate(aColor.a);
    vUv = stored(aUv);
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
