layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePosition;
layout(location = 2) in vec4 paint;

uniform mat4 transform;

out vec2 uv;
out vec4 color;

void main()
{
    gl_Position = transform * vec4(position, 1.0);
    uv = texturePosition;
    color = vec4(paint.rgb * paint.a, paint.a);
}
