/*
 * Draws one camera's picture into a surface in a fixed order: it surveys and collects the visuals,
 * draws the sun's shadows if they are on, then clears, draws solids, terrain, water, sea and sky,
 * and last what is translucent. The helpers built in the constructor share one View, so setting it
 * at the start of Draw steers them. The visible set is filled and cleared again within each Draw,
 * so that one camera's items do not carry over to the next.
 */
using Silk.NET.OpenGL;
using Windsock.Desktop.Rendering.Culling;
using Windsock.Desktop.Rendering.Gpu;
using Windsock.Desktop.Rendering.Ground;
using Windsock.Desktop.Rendering.Lighting;
using Windsock.Desktop.Rendering.Passes;

namespace Windsock.Desktop.Rendering;

/// <summary>Draws what one camera sees.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GpuDevice _device;
    private readonly View _view = new();
    private readonly SunShadows _shadows;
    private readonly VisibleSet _visible;
    private readonly FrameUniforms _uniforms;
    private readonly MeshPass _meshes;
    private readonly TerrainPass _terrain;
    private readonly SkyPass _sky;
    private readonly SpritePass _sprites;

    public SceneRenderer(GpuDevice device)
    {
        var lamps = new Lamps();
        _device = device;
        _shadows = new SunShadows(device);
        _visible = new VisibleSet(device, _view, _shadows, lamps);
        _uniforms = new FrameUniforms(device, _view, _shadows, lamps);
        _meshes = new MeshPass(device, _view);
        _terrain = new TerrainPass(device, _view, _visible);
        _sky = new SkyPass(device, _view);
        _sprites = new SpritePass(device, _view);
    }

    /// <summary>Whether the camera hides all that was drawn before it.</summary>
    public static bool FillsView(Camera camera) => camera.Background is not { A: < 1f };

    public void Draw(Camera camera, Surface surface, RenderPreset preset, bool flipped, bool isFirst = true, float turn = 0f)
    {
        IReadOnlyList<Visual> visuals = Runtime.Current.Stage.Visuals.All;
        // The order matters: the steps below read the view, Aim takes the terrain as it stands
        // after Survey, and Collect runs once the shadows are aimed, since the visible set works
        // with them too.
        _view.Set(camera, surface.Width, surface.Height, flipped, turn);
        _visible.Survey(visuals);
        _shadows.Aim(_view, _visible.Terrain, preset.Shadows);
        _visible.Collect(visuals);
        if (_shadows.IsOn)
            DrawShadows();

        surface.Bind();
        // DrawShadows uploaded the sun's projection, so the camera's has to replace it before
        // anything is drawn into the surface.
        _uniforms.Upload(_view.Projection, _visible.Terrain);
        Clear(camera, isFirst);
        DrawSolids(preset.Detail);
        DrawTranslucents();
        _device.Flush();
        _visible.Clear();
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _uniforms.Dispose();
        _meshes.Dispose();
        _sky.Dispose();
        _sprites.Dispose();
    }

    private void DrawShadows()
    {
        _shadows.Begin();
        _uniforms.Upload(_shadows.Projection, _visible.Terrain);
        foreach (ref readonly DrawItem item in _visible.ShadowCasters.Sorted())
            _meshes.DrawShadow(item);
        _shadows.End();
    }

    private void Clear(Camera camera, bool isFirst)
    {
        Color background = camera.Background ?? Atmosphere.Current.HorizonColor;
        // OpenGL's clear obeys the write masks, so the state is set before it.
        _device.Apply(DrawState.Solid);
        // The colour is premultiplied: white at alpha 0.5 clears to 0.5 in each of the four
        // channels.
        _device.Gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        // Depth is cleared for each camera, so that a later one draws over the earlier ones;
        // colour only for the first, so that their pictures stay beneath.
        _device.Gl.Clear(ClearBufferMask.DepthBufferBit | (isFirst ? ClearBufferMask.ColorBufferBit : 0));
    }

    private void DrawSolids(ShaderFeatures detail)
    {
        // The passes are handed over one by one, so that a software device draws each while the next is sent.
        foreach (ref readonly DrawItem item in _visible.Solid.Sorted())
            _meshes.Draw(item);
        _device.Flush();
        if (_visible.Terrain is { } terrain)
            _terrain.Draw(terrain);
        _device.Flush();

        ShaderFeatures water = detail | (_visible.Terrain is null ? 0 : ShaderFeatures.OverGround);
        foreach (ref readonly DrawItem item in _visible.Water.Sorted())
            _meshes.DrawWater(item, water);
        // The light test uses a sphere of radius 200 at the eye's place but at the sea's height,
        // so it is the surroundings of the viewer that decide which light features the sea is
        // drawn with.
        if (_visible.Sea is { } sea)
            _meshes.DrawSea(sea, water | _visible.LightOn(new Sphere(_view.Eye with { Y = sea.Owner.Position.Y }, 200f)));
        // With a background colour set, the clear has already filled the view and no sky is drawn.
        if (_view.Camera.Background is null)
            _sky.Draw(detail);
        _device.Flush();
    }

    private void DrawTranslucents()
    {
        // Particles, trails and meshes stay in one sorted list because blending depends on the
        // order. Drawing them type by type would break it.
        foreach (ref readonly DrawItem item in _visible.Translucent.Sorted())
        {
            if (item.Visual is ParticleEmitter emitter)
                _sprites.Draw(emitter);
            else if (item.Visual is Trail trail)
                _sprites.Draw(trail);
            else
                _meshes.Draw(item);
        }

        _sprites.Draw(_visible.Flares);
    }
}
