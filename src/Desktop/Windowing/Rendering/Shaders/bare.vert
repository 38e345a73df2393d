layout(location = 0) in vec3 position;
layout(location = 2) in vec4 paint;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;

uniform mat4 transform;

out vec4 color;

void main()
{
    vec4 local = vec4(position, 1.0);
    gl_Position = transform * vec4(dot(rowX, local), dot(rowY, local), dot(rowZ, local), 1.0);
    color = paint;
}
