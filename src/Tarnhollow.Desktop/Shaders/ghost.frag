// A figure of light: faint where it faces the eye, bright at its outline, with slow bands rising through it.

in vec4 vColor;
in vec3 vPlace;
flat in vec3 vNormal;
flat in float vOutline;

out vec4 oColor;

void main()
{
    vec4 bands = wave(vPlace.y * vec4(1.3, 14.0, 0.0, 0.0) - uClock.x * vec4(0.45, 1.2, 0.0, 0.0));
    float shine = 0.62 + 0.16 * vNormal.y + 0.9 * vOutline * vOutline + 0.12 * bands.x + 0.05 * bands.y;

    // The figure's own colours only vary its brightness, so a dark coat glows like the rest.
    vec3 color = mix(uColor.rgb, vColor.rgb, 0.4) * shine + 0.25 * vOutline * vOutline * vOutline;
    oColor = vec4(color, 0.6 + 0.2 * vOutline) * saturate(vColor.a);
}
