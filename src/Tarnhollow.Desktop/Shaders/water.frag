// Still, dark water. Ripples are drawn out across the view, as they look from a shore, and each lamp is mirrored as a
// broken streak. Here a lamp's place is that of its mirror image on the surface.

in vec4 vColor;
in vec3 vPlace;

uniform vec4 uFades;

out vec4 oColor;

void main()
{
    vec2 across = uRight.xz;
    vec2 along = vec2(-across.y, across.x);
    vec2 p = vec2(dot(vPlace.xz, across), dot(vPlace.xz, along));

    vec4 swell = wave(p.x * vec4(0.071, -0.13, 0.23, -0.41) + p.y * vec4(0.11, 0.19, 0.31, 0.23)
        + uClock.x * vec4(0.021, -0.033, 0.052, 0.071));
    vec4 ripple = wave(p.x * vec4(0.17, -0.29, 0.53, 0.0) + p.y * vec4(2.31, 3.43, 1.19, 5.3)
        + swell.zwyx * 0.34 + swell.yxwz * 0.3 + uClock.x * vec4(0.11, -0.14, 0.09, 0.31));

    // The breeze roughens some patches and leaves the rest like glass.
    float crest = dot(ripple.xyz, vec3(0.4, 0.34, 0.26));
    float breeze = 0.5 + 0.25 * (swell.x + swell.y);
    float glint = smoothstep(0.66, 0.98, crest + 0.26 * breeze - 0.17);
    vec3 color = vColor.rgb * (0.9 + 0.2 * breeze) + uRim.rgb * (0.045 * (crest + 1.0) * breeze + glint * (0.1 + 0.32 * breeze));

#if LAMPS > 0
    vec2 sway = across * (0.1 * ripple.w + 0.12 * ripple.y);
    float broken = 0.3 + 0.2 * crest + 0.12 * ripple.w + 0.5 * glint;
    for (int i = 0; i < LAMPS; i++)
    {
        vec2 offset = vPlace.xz + sway - uLampPlaces[i].xz;
        float side = dot(offset, across);
        float squared = dot(offset, offset);
        vec2 reach = max(vec2(0.0), 1.0 - vec2(squared * 1.6 + side * side * 30.0, squared * 0.8) * uLampPlaces[i].w);
        reach *= reach;
        color += uLampColors[i].rgb * ((reach.x + reach.y * 0.22) * broken * step(float(i) + 0.5, uLampCount.x));
    }
#endif

    // A sheet of water has few vertices, so its fog cannot be worked out at them.
    color = mix(color, uBackground.rgb, saturate((distance(vPlace, uEye.xyz) - uFades.x) * uFades.z));
    oColor = vec4(color, 1.0);
}
