layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 finish; // glow, shine, sway, mottle
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 state; // flash, dissolve, grey, glow

uniform mat4 transform;
uniform vec4 values[7];
#define eye values[0] // a point, or with w = 0 the direction towards an orthographic camera
#define toSun values[1].xyz
#define time values[1].w
#define hazeLine values[2] // haze = dot(hazeLine, position)
#define sun values[3].rgb
#define ambient values[4].rgb

out vec4 color;
#if defined(GROUND) || defined(WATER)
out vec4 place; // x, z, mottle, haze
#else
out vec4 angles; // to the sun, to the sky, to the eye, to the highlight
out vec4 effects; // glow, shine, flash, haze
#endif
#ifdef DISSOLVING
out vec3 burn;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec4 world = vec4(dot(rowX, local), dot(rowY, local), dot(rowZ, local), 1.0);
    // Dividing by the squared scale keeps normals upright on stretched models.
    vec3 n = normal / (rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz + 1e-9);
    n = normalize(vec3(dot(rowX.xyz, n), dot(rowY.xyz, n), dot(rowZ.xyz, n)));

    float gust = abs(fract(time * 0.3 + (world.x + world.z * 0.7) * 0.09) * 2.0 - 1.0);
    world.xz += (gust * gust * (3.0 - 2.0 * gust) - 0.5) * finish.z * vec2(0.5, 0.2);
    gl_Position = transform * world;

    color = paint * tint;
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.55, 0.15))), state.z);
    float glow = min(finish.x + state.w, 1.0) * (1.0 - state.z);
    float haze = dot(hazeLine, world);
#if defined(GROUND) || defined(WATER)
    vec3 light = ambient * (0.88 + 0.12 * n.y) + sun * smoothstep(-0.1, 0.7, dot(n, toSun));
    color = vec4(color.rgb * mix(light, vec3(1.0), glow), glow);
    place = vec4(world.xz + world.y * vec2(0.6, 0.8), finish.w, haze);
#else
    vec3 toEye = normalize(eye.xyz - world.xyz * eye.w);
    angles = vec4(dot(n, toSun), n.y, dot(n, toEye), dot(n, normalize(toSun + toEye)));
    effects = vec4(glow, finish.y, state.x, haze);
#endif
#ifdef DISSOLVING
    burn = vec3(position.xy * 0.11 + position.z * vec2(0.07, 0.05), state.y);
#endif
}
