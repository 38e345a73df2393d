uniform sampler2D noise; // broad patches, fine specks, ripples
uniform vec4 values[7];
#define time values[1].w
#define sun values[3].rgb
#define ambient values[4].rgb
#define rim values[5].rgb
#define hazeColor values[6].rgb
#define hazeLimit values[6].a

in vec4 color;
// Opaque surfaces write their glow to alpha, for the bloom; blended ones write premultiplied colour.
out vec4 pixel;

float ramp(float from, float to, float value)
{
    return clamp((value - from) * (1.0 / (to - from)), 0.0, 1.0);
}

#if defined(GROUND) || defined(WATER)
in vec4 place;

void main()
{
#ifdef GROUND
    vec2 grain = texture(noise, place.xy * (1.0 / 30.0)).rg;
    float patches = ramp(0.40, 0.43, grain.r) + ramp(0.57, 0.60, grain.r) - 1.0 + (grain.r - 0.5) * 1.5;
    float specks = ramp(0.74, 0.80, grain.g) - ramp(0.26, 0.20, grain.g);
    vec3 shade = color.rgb * (1.0 + place.z * (patches * vec3(0.15, 0.11, 0.02) + specks * vec3(0.16, 0.14, 0.08)));
#else
    vec3 swell = texture(noise, place.xy * (1.0 / 26.0) + time * vec2(0.006, 0.004)).rgb;
    float ripple = texture(noise, place.xy * (1.0 / 15.0) + (swell.rg - 0.5) * vec2(0.16, 0.02) - time * vec2(0.004, 0.011)).b;
    float crest = ramp(0.88, 1.02, ripple + (swell.r - 0.5) * 0.7 + (swell.g - 0.5) * 0.3);
    vec3 shade = color.rgb * (0.76 + 0.38 * swell.r + 0.1 * ripple) + crest * (color.rgb * 0.15 + 0.2);
#endif
    pixel = vec4(mix(shade, hazeColor, clamp(place.w, 0.0, hazeLimit)), color.a);
}

#else
in vec4 angles;
in vec4 effects;
#ifdef DISSOLVING
in vec3 burn;
#endif

void main()
{
    float edge = 1.0 - abs(angles.z);
#ifdef LIGHT
    // Shine moves the light from the middle of the shape to its outline, as on a bubble.
    float strength = color.a * mix(1.0, edge * edge * 0.8 + 0.03, effects.y);
    pixel = vec4(color.rgb * strength, strength);
#else
    float bands = 0.55 * ramp(-0.02, 0.16, angles.x) + 0.33 * ramp(0.50, 0.64, angles.x) + 0.14 * max(angles.x, 0.0);
    vec3 shade = color.rgb * mix(ambient * (0.9 + 0.12 * angles.y) + sun * bands, vec3(0.95 + 0.15 * bands), effects.x);
    shade += rim * (color.rgb + 0.3) * ramp(0.58, 0.80, edge) * (0.6 + 0.4 * angles.y);
    shade += effects.y * (0.4 * ramp(0.975, 0.988, angles.w) + 0.28 * color.rgb * ramp(0.75, 0.95, angles.w));
    // A flash keeps the hue: in a melee half the units flash at once, and must still be told apart.
    shade += effects.z * (shade * 0.55 + vec3(0.3, 0.2, 0.12));
    float glow = effects.x;
#ifdef DISSOLVING
    float remaining = texture(noise, burn.xy).g + 0.08 - burn.z * 1.1;
    if (remaining < 0.0)
    {
        discard;
    }

    float ember = ramp(0.09, 0.03, remaining);
    shade = mix(shade, vec3(1.0, 0.8, 0.4), ember);
    glow = max(glow, ember);
#endif
    shade = mix(shade, hazeColor, clamp(effects.w, 0.0, hazeLimit) * (1.0 - 0.6 * glow));
#if defined(GLASS)
    float cover = min(color.a * (1.0 + 1.5 * edge * edge), 1.0);
    pixel = vec4(shade * cover, cover);
#elif defined(FADING)
    pixel = vec4(shade * color.a, color.a);
#else
    pixel = vec4(shade, glow);
#endif
#endif
}
#endif
