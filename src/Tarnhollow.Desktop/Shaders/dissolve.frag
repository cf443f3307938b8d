// A lit surface that burns away in patches, each with a shining edge.

in vec4 vLit;
in vec3 vAlbedo;
in vec3 vPlace;
in vec2 vFade;
flat in vec3 vNormal;
flat in float vOutline;

uniform vec4 uEaten; // x: from 0, whole, to 1, gone

out vec4 oColor;

const float Edge = 0.16;

void main()
{
    vec4 coarse = wave(vec4(vPlace.xyz * 2.3 + vPlace.yzx * 1.1, vPlace.y * 3.1));
    vec4 fine = wave(vec4(vPlace.zxy * 5.3, vPlace.x * 3.7 - vPlace.z * 4.1) + coarse * 0.3);
    float toughness = clamp(0.5 + dot(coarse, vec4(0.11)) + dot(fine, vec4(0.07)), 0.01, 0.99);

    // The burning starts slowly, so that a figure is seen to fall before it is gone.
    float eaten = pow(saturate(uEaten.x), 2.5);
    float left = toughness - eaten;
    if (left < 0.0)
        discard;

    // The rim colour belongs to the edge alone, so a whole figure looks as it does when simply lit.
    vec3 color = vLit.rgb - uRim.rgb * (vOutline * vOutline) + vAlbedo * lamplight(vPlace, vNormal);
    float heat = saturate(1.0 - left / Edge) * saturate(eaten * 8.0);
    color = mix(color, uRim.rgb * 1.3 + 0.6 * heat * heat * heat, smoothstep(0.0, 0.6, heat));
    oColor = vec4(mix(color, uBackground.rgb, faded(vFade)), 1.0);
}
