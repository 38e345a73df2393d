uniform sampler2D picture; // premultiplied

in vec2 uv;
in vec4 color;
out vec4 pixel;

void main()
{
#ifdef PLAIN
    pixel = color;
#else
    // The bias prefers the sharper of two mipmaps.
    pixel = texture(picture, uv, -0.35) * color;
#endif
#ifdef GREY
    pixel.rgb = vec3(dot(pixel.rgb, vec3(0.3, 0.55, 0.15)));
#endif
}
