// Smooths the steps in a finished picture's edges by blurring along each edge, never across it.

noperspective in vec2 vUv;

uniform sampler2D uSource;
uniform vec4 uPicture; // its width and height in pixels, and the vignette's strength

out vec4 oColor;

const float LongestReach = 1.6; // pixels

float brightness(ivec2 pixel)
{
    vec3 color = texelFetch(uSource, clamp(pixel, ivec2(0), ivec2(uPicture.xy) - 1), 0).rgb;
    return dot(color, vec3(0.3, 0.5, 0.2));
}

void main()
{
    ivec2 pixel = ivec2(vUv * uPicture.xy);
    float rising = brightness(pixel + ivec2(1, 1)) - brightness(pixel + ivec2(-1, -1));
    float falling = brightness(pixel + ivec2(1, -1)) - brightness(pixel + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge is to level or upright, the longer its steps, and the farther the blur must reach.
    vec2 reach = along * 0.3 / (min(abs(along.x), abs(along.y)) + 0.012);
    reach *= min(1.0, LongestReach / (max(abs(reach.x), abs(reach.y)) + 0.001));
    reach /= uPicture.xy;
    oColor = 0.5 * (textureLod(uSource, vUv + reach, 0.0) + textureLod(uSource, vUv - reach, 0.0));
    oColor.rgb *= 1.0 - shadeOfCorners(vUv, uPicture.z);
}
