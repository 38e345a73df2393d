uniform sampler2D picture;
uniform vec4 values[2];
#define stride values[0].xy
#define threshold values[0].z
#define tint values[1].rgb

in vec2 uv;
out vec4 pixel;

// Alpha is glow: it stands for light brighter than the picture can hold.
vec3 excess(vec2 corner)
{
    vec4 scene = texture(picture, uv + corner * stride);
    vec3 light = scene.rgb * (1.0 + 2.0 * scene.a);
    float peak = max(light.r, max(light.g, light.b));
    return light * (max(peak - threshold, 0.0) / (peak + 0.001));
}

vec3 pair(float reach)
{
    return texture(picture, uv + stride * reach).rgb + texture(picture, uv - stride * reach).rgb;
}

void main()
{
#if defined(GATHER)
    pixel = vec4((excess(vec2(1, 1)) + excess(vec2(-1, 1)) + excess(vec2(1, -1)) + excess(vec2(-1, -1))) * 0.125, 0.0);
#elif defined(BLUR)
    pixel = vec4(texture(picture, uv).rgb * 0.18 + pair(1.45) * 0.25 + pair(3.4) * 0.115 + pair(5.35) * 0.045, 0.0);
#else
    pixel = vec4(texture(picture, uv).rgb * tint, 0.0);
#endif
}
