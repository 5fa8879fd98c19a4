layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

// xy: from pixels to clip space; z: the depth.
uniform vec4 draw[1];

out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = uv;
    vColor = vec4(color.rgb, 1.0) * color.a;
    gl_Position = vec4(position * draw[0].xy - 1.0, draw[0].z, 1.0);
}
