// The camera's right, up and forward axes, the first two scaled to reach the edge of the view; w of the last: the far depth.
uniform vec4 draw[3];

out vec3 vDirection;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vDirection = draw[0].xyz * corner.x + draw[1].xyz * corner.y + draw[2].xyz;
    gl_Position = vec4(corner, draw[2].w, 1.0);
}
