// Faces are flat and small, so all light but that of the lamps is worked out here. A fragment shader pays only for
// the outputs that it reads.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec2 aGlowAndJoint;

uniform mat4 uViewProjection;
uniform mat4 uJoints[JOINTS];
uniform vec4 uToSun;
uniform vec4 uSun;
uniform vec4 uSky;
uniform vec4 uGround;
uniform vec4 uEmission;
uniform vec4 uFades; // where the fog and the depths begin, and one over their lengths
uniform vec4 uUvOffset;

out vec4 vColor;
out vec4 vLit;
out vec3 vAlbedo;
out vec3 vPlace;
out vec2 vFade;
out vec2 vUv;
flat out vec3 vNormal;
flat out float vOutline;

void main()
{
#if JOINTS > 1
    mat4 joint = uJoints[int(aGlowAndJoint.y)];
#else
    mat4 joint = uJoints[0];
#endif
    vec4 place = joint * vec4(aPosition, 1.0);
    vec3 normal = normalize(mat3(joint) * aNormal);
    vec3 toEye = uEye.xyz - place.xyz;
    float away = length(toEye);
    float glow = aGlowAndJoint.x;

    vOutline = 1.0 - saturate(dot(normal, toEye) / away);
    vColor = aColor * uColor;
    vec3 light = mix(uGround.rgb, uSky.rgb, normal.y * 0.5 + 0.5) + uSun.rgb * max(0.0, dot(normal, uToSun.xyz));
    vLit = vec4(vColor.rgb * mix(light, vec3(1.0), glow) + uRim.rgb * (vOutline * vOutline) + uEmission.rgb, vColor.a);
    vAlbedo = vColor.rgb * (1.0 - glow);
    vPlace = place.xyz;
    vNormal = normal;
    vFade = (vec2(away, place.y) - uFades.xy) * uFades.zw;
    vUv = stored(aUv + uUvOffset.xy);
    gl_Position = uViewProjection * place;
}
