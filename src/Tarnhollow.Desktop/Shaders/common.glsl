// Precedes every shader.

uniform vec4 uClock; // x: seconds, wrapping at 1000

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// Like a sine of period 1 that runs from -1 to 1, at a fraction of the cost in software.
vec4 wave(vec4 phase)
{
    vec4 t = fract(phase) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

float hash(vec3 p)
{
    p = fract(p * 0.1031);
    p += dot(p, p.zyx + 31.32);
    return fract((p.x + p.y) * p.z);
}

// How much light the vignette takes at a place in the picture: none in the middle, all of its strength in a corner.
float shadeOfCorners(vec2 uv, float strength)
{
    vec2 offset = uv - 0.5;
    return strength * smoothstep(0.06, 0.56, dot(offset, offset));
}

// Textures are stored top row first, while the engine's coordinates have y pointing up.
vec2 stored(vec2 uv) { return vec2(uv.x, 1.0 - uv.y); }
