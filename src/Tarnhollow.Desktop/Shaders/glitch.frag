// The picture as a failing signal: bands slip sideways and the colours part.

noperspective in vec2 vUv;

uniform sampler2D uSource;
uniform sampler2D uDisplacement;
uniform vec4 uGlitch; // intensity, how far the colours part, how far bands slip, the displacement map's scale
uniform vec4 uFlip; // the picture is mirrored below x and above y

out vec4 oColor;

void main()
{
    vec2 uv = vUv;
    if (uv.y < uFlip.x)
        uv.y = 1.0 - (uv.y + uFlip.x);
    if (uv.y > uFlip.y)
        uv.y = 1.0 - (uv.y - uFlip.y);

    vec2 map = textureLod(uDisplacement, stored(vUv * uGlitch.w), 0.0).rg - 0.5;
    float band = hash(vec3(floor(vUv.y * (14.0 + 20.0 * uGlitch.w)), floor(uClock.x * 16.0), 7.0)) - 0.5;
    float torn = step(0.3, abs(band)) * uGlitch.z;
    uv += vec2(band * 0.12 + map.x * 0.06, map.y * 0.012) * torn;

    vec2 parting = vec2(uGlitch.y * 0.0014 + torn * 0.008, 0.0);
    vec3 color = vec3(
        textureLod(uSource, uv + parting, 0.0).r,
        textureLod(uSource, uv, 0.0).g,
        textureLod(uSource, uv - parting, 0.0).b);
    float line = step(0.5, fract(vUv.y * 180.0));
    color *= 1.0 - line * 0.1 * saturate(uGlitch.x);
    oColor = vec4(color + vec3(0.02, 0.09, 0.12) * torn * line, 1.0);
}
