/*
 * Uploads a whole UI draw list as one mesh, then draws ranges of its indices. Prepare must come
 * first, since DrawSigns and DrawOverlay both walk the list it keeps. Batches with a depth above
 * zero are signs, and the rest are overlay.
 */
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering.Passes;

/// <summary>Draws the interface from one buffer: signs in the world, which things can stand in front of, and the overlay.</summary>
internal sealed class UiPass(GpuDevice device) : IDisposable
{
    private readonly Shader _shader = new(device, "ui.vert", "sprite.frag");
    private readonly GpuMesh _mesh = new(device.Gl);
    private UiDrawList _list = new();

    public void Prepare(UiDrawList list)
    {
        _list = list;
        if (!list.Indices.IsEmpty)
            _mesh.Fill(list.Vertices, list.Indices, [2, 2, 0]);
    }

    public void DrawSigns(Camera camera)
    {
        foreach (UiBatch batch in _list.Batches)
        {
            // Nearer means a larger value: with a near plane of 0.1, a sign at 10 metres gets
            // 0.01, and one inside the near plane is held at 1.
            if (batch.Depth > 0f)
                Draw(batch, DrawState.Translucent, MathF.Min(camera.NearPlane / batch.Depth, 1f));
        }
    }

    public void DrawOverlay()
    {
        foreach (UiBatch batch in _list.Batches)
        {
            if (batch.Depth <= 0f)
                Draw(batch, DrawState.Overlay, depth: 0.5f);
        }
    }

    public void Dispose() => _mesh.Dispose();

    private void Draw(in UiBatch batch, DrawState state, float depth)
    {
        device.Apply(state);
        device.Bind(Sampler.Picture, device.CopyOf(batch.Texture, premultiplied: true));
        _shader.Use();
        float clipDepth = Vector3.Transform(Vector3.UnitZ * depth, device.DepthToClip).Z;
        // Clip space is 2 wide, so 2 / size turns pixels into clip units.
        _shader.SetDraw(new Vector4(new Vector2(2f) / App.Display.Size, clipDepth, 0f));
        _mesh.Draw(device, batch.FirstIndex, batch.IndexCount);
    }
}
