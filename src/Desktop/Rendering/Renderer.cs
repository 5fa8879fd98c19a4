using Silk.NET.OpenGL;
using Windsock.Desktop.Rendering.Gpu;
using Windsock.Desktop.Rendering.Passes;

namespace Windsock.Desktop.Rendering;

/// <summary>Draws the running game: the cameras that fill textures, then those that fill the window, then the interface.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>What has not been drawn for between one and two times this many frames is freed.</summary>
    public const int FramesPerSweep = 900;

    /// <summary>The size of the pictures drawn to warm up: small, yet fine enough that little is too small to be drawn.</summary>
    private const int WarmUpWidth = 320, WarmUpHeight = 180;

    private readonly GpuDevice _device;
    private readonly SceneRenderer _scene;
    private readonly UiPass _ui;
    private readonly Surface _window;
    private readonly GpuCache<Texture, Surface> _targets;
    private readonly List<Camera> _cameras = [];
    private Surface? _warmUp;
    private readonly HashSet<Camera> _warmed = [];
    private int _warmedLevel = -1;
    private long _frames;

    public Renderer(GL gl)
    {
        Task.Run(NoiseTextures.Prepare);
        _device = new GpuDevice(gl);
        _scene = new SceneRenderer(_device);
        _ui = new UiPass(_device);
        _window = new Surface(_device);
        _targets = _device.NewCache<Texture, Surface>(_ => new Surface(_device));
        Pictures = new PictureSource(this, _window);
    }

    public IPictureSource Pictures { get; }
    public string DeviceName => _device.Name;

    /// <summary>Sent to the device in the last frame, shadows included.</summary>
    public int Triangles => _device.Triangles;

    public int DrawCalls => _device.DrawCalls;

    /// <summary>How many meshes, textures and the like the device holds for the game.</summary>
    public int CachedObjects => _device.CachedObjects;

    private RenderPreset Preset => RenderPreset.For(App.Display.QualityLevel, _device);

    /// <summary>Draws a frame into the window's back buffer.</summary>
    public void Draw()
    {
        if (++_frames % FramesPerSweep == 0)
        {
            _device.Sweep();
            _warmed.RemoveWhere(static camera => camera != Camera.Main);
        }

        if (App.Display.QualityLevel != _warmedLevel)
        {
            _warmedLevel = App.Display.QualityLevel;
            _warmed.Clear();
        }

        if (Camera.Main is { } fresh && _warmed.Add(fresh))
            WarmUp(fresh);
        (_device.Triangles, _device.DrawCalls) = (0, 0);

        SortCameras();
        foreach (Camera camera in _cameras)
        {
            if (camera.Target is { } target)
                DrawInto(target, camera).CopyTo(_device.CopyOf(target));
        }

        DrawWindowCameras();
        _cameras.Clear();
        _ui.Prepare(Runtime.Current.Ui.BuildDrawList());
        if (Camera.Main is { } main)
            _ui.DrawSigns(main);
        _window.Resolve();
        _ui.DrawOverlay();
        _window.CopyTo(framebuffer: 0);
    }

    public void Dispose()
    {
        _device.Clear();
        _scene.Dispose();
        _ui.Dispose();
        _window.Dispose();
        _warmUp?.Dispose();
    }

    /// <summary>
    /// Before a new main camera's first frame, or the first after a change of level, draws small pictures all round it at
    /// the level, so that the shaders, meshes and textures of the place are ready on the device. Compiling and uploading
    /// them later would stall the frames in which they first come into view. A camera that was main before, such as the
    /// flight's after the vehicle choice, is warmed once; only the level in use is warmed, since the higher ones cost most.
    /// </summary>
    private void WarmUp(Camera camera)
    {
        _warmUp ??= new Surface(_device);
        RenderPreset preset = Preset;
        _warmUp.Prepare(WarmUpWidth, WarmUpHeight, preset.Samples);
        for (float turn = 0f; turn < 360f; turn += 90f)
            _scene.Draw(camera, _warmUp, preset, flipped: false, turn: turn);
        _warmUp.Resolve();
    }

    private void SortCameras()
    {
        IReadOnlyList<Camera> running = Runtime.Current.Stage.Visuals.Cameras;
        for (int i = 0; i < running.Count; i++)
        {
            int place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > running[i].Order)
                place--;
            _cameras.Insert(place, running[i]);
        }
    }

    internal Surface DrawInto(Texture target, Camera camera)
    {
        Surface surface = _targets[target];
        surface.Prepare(target.Width, target.Height, Preset.Samples);
        _scene.Draw(camera, surface, Preset, flipped: true);
        surface.Resolve();
        return surface;
    }

    private void DrawWindowCameras()
    {
        _cameras.RemoveAll(static camera => camera.Target is not null);
        _window.Prepare(App.Display.Width, App.Display.Height, _cameras.Count > 0 ? Preset.Samples : 0);
        if (_cameras.Count == 0)
        {
            _window.Bind();
            _device.Gl.ClearColor(0f, 0f, 0f, 1f);
            _device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        int first = Math.Max(_cameras.FindLastIndex(SceneRenderer.FillsView), 0);
        for (int i = first; i < _cameras.Count; i++)
            _scene.Draw(_cameras[i], _window, Preset, flipped: false, isFirst: i == first);
    }
}
