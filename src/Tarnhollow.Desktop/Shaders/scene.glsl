// Precedes the shaders of meshes. JOINTS and LAMPS are defined by the renderer.

uniform vec4 uEye;
uniform vec4 uRight;
uniform vec4 uColor;
uniform vec4 uRim;
uniform vec4 uBackground;

#if LAMPS > 0
uniform vec4 uLampCount;
uniform vec4 uLampPlaces[LAMPS]; // w: one over the range squared
uniform vec4 uLampColors[LAMPS];
#endif

vec3 lamplight(vec3 place, vec3 normal)
{
    vec3 light = vec3(0.0);
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = uLampPlaces[i].xyz - place;
        float squared = dot(toLamp, toLamp);
        float reach = max(0.0, 1.0 - squared * uLampPlaces[i].w);

        // The light wraps a little round each shape, as a lantern's does in mist.
        float facing = max(0.0, dot(toLamp, normal) * inversesqrt(squared + 0.01) * 0.7 + 0.3);
        light += uLampColors[i].rgb * (reach * reach * facing * step(float(i) + 0.5, uLampCount.x));
    }
#endif
    return light;
}

// How far a point has faded into the background, from its shares of the fog and of the depths.
float faded(vec2 shares)
{
    vec2 left = 1.0 - clamp(shares, 0.0, 1.0);
    return 1.0 - left.x * left.y;
}
