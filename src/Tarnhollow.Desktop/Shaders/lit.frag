in vec4 vLit;
in vec3 vAlbedo;
in vec3 vPlace;
in vec2 vFade;
flat in vec3 vNormal;

out vec4 oColor;

void main()
{
    vec3 color = vLit.rgb;
#if LAMPS > 0
    color += vAlbedo * lamplight(vPlace, vNormal);
#endif
    float alpha = uColor.a < 1.0 ? saturate(vLit.a) : 1.0;
    oColor = vec4(mix(color, uBackground.rgb, faded(vFade)), 1.0) * alpha;
}
