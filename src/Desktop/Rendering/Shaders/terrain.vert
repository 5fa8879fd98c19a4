layout(location = 0) in vec3 position;

// xyz: the terrain's centre; w: how far the ground sinks per metre of distance.
uniform vec4 draw[1];

out vec3 vOffset;

void main()
{
    vOffset = position + draw[0].xyz;

    // Distant ground is drawn a pixel or two low, so that its coarser triangles never rise through a road or a runway.
    float sink = max(length(vOffset) - 30.0, 0.0) * draw[0].w;
    gl_Position = toClip * vec4(vOffset.x, vOffset.y - sink, vOffset.z, 1.0);
}
