noperspective in vec2 vUv;

#if SAMPLES > 1
uniform sampler2DMS uSource;
#else
uniform sampler2D uSource;
#endif
uniform vec4 uPicture; // its width and height in pixels, and the vignette's strength

out vec4 oColor;

void main()
{
    ivec2 pixel = ivec2(vUv * uPicture.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(uSource, pixel, i);
    oColor = sum / float(SAMPLES);
    oColor.rgb *= 1.0 - shadeOfCorners(vUv, uPicture.z);
}
