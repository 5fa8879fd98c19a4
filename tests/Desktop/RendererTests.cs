using System.Reflection;
using System.Runtime.InteropServices;
using Windsock.Content.Island;

namespace Windsock.Tests.Desktop;

/// <summary>The real renderer in a window on an X server of the test's own, drawing the island.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The share of the pixels that a change moves beyond those that change anyway from one frame to the next, as the waves
    /// and the clouds move on.
    /// </summary>
    private const float Changed = 0.001f;

    private static readonly (Vector3 Eye, Vector3 Target) City = (new(-1500f, 170f, 900f), new(-2700f, 130f, 1400f));
    private static readonly (Vector3 Eye, Vector3 Target) Circuit =
        (Landmarks.Circuit[0] + new Vector3(-180f, 45f, -120f), Landmarks.Circuit[0] + Vector3.Forward * 150f);
    private static readonly (Vector3 Eye, Vector3 Target) Downtown =
        (Landmarks.Downtown.Centre + new Vector3(500f, 140f, -350f), Landmarks.Downtown.Centre);
    private static readonly (Vector3 Eye, Vector3 Target) Fields =
        (IslandGround.Above(700f, 900f, 12f), IslandGround.Above(700f, 1400f, 0f));

    private readonly VirtualScreen _screen = new();
    private readonly Session _session;

    public RendererTests()
    {
        Assert.Equal(0, SetEnvironment("DISPLAY", _screen.Display!, overwrite: 1));
        _session = new Session();
    }

    public void Dispose()
    {
        _session.Dispose();
        SharedWindow.Close();
        _screen.Dispose();
    }

    /// <summary>From High, each triple of the graphics levels is set to its Low member alone.</summary>
    [Fact]
    public void Each_setting_of_a_graphics_level_changes_what_is_drawn()
    {
        Scenery scenery = Scenery.Spawn();
        scenery.Weather.StartStopTimeAuto(false);
        ManageQuality quality = Config.MyManageQuality!;
        List<string> faults = [];
        foreach (var (field, view, fewerTriangles) in new[]
        {
            ("CameraDistance_C", City, true),
            ("PixelError_C", City, true),
            ("CameraCullingSmall_C", Circuit, true),
            ("CameraCullingMedium_C", Downtown, true),
            ("CameraCullingLarge_C", City, true),
            ("TreeRenderDistance_C", City, true),
            ("DetailObjectDensity", Fields, true),
            ("DetailObjectDistance", Fields, true),
            ("WeatherDome_C", City, false),
        })
        {
            FieldInfo triple = typeof(ManageQuality).GetField(field)!;
            var high = (Vector3)triple.GetValue(quality)!;
            Compare(field, view, fewerTriangles, () => triple.SetValue(quality, high with { Z = high.X }),
                () => triple.SetValue(quality, high));
        }

        // What the engine's quality level switches in the renderer: shadows at High, the fine grain from Medium up.
        Compare("shadows", City, true, () => { }, () => { }, engineLevel: 1);
        Compare("grain", Fields, false, () => { }, () => { }, engineLevel: 0, from: 1);
        Compare("fog", City, false, () => scenery.Weather.SetSpecificWeather(Config.WeatherEnum.Foggy),
            () => scenery.Weather.SetSpecificWeather(Config.WeatherEnum.PartlyCloudy));
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Compare(string name, (Vector3 Eye, Vector3 Target) view, bool fewerTriangles, Action lower, Action restore,
            int? engineLevel = null, int from = 2)
        {
            scenery.Look(view.Eye, view.Target);
            quality.SetQuality(QualityLevel.High);
            App.Display.QualityLevel = from;
            (int triangles, uint[] pixels) = Draw();
            (_, uint[] again) = Draw();
            lower();
            quality.SetQuality(QualityLevel.High);
            App.Display.QualityLevel = engineLevel ?? from;
            (int lowered, uint[] changed) = Draw();
            restore();

            float noise = Difference(pixels, again), change = Difference(pixels, changed);
            if (change < noise + Changed)
                faults.Add($"{name}: {change:P2} of the picture changed, {noise:P2} between two frames");
            if (fewerTriangles && lowered >= triangles)
                faults.Add($"{name}: {lowered} triangles at Low against {triangles} at High");
        }
    }

    private (int Triangles, uint[] Pixels) Draw()
    {
        Texture picture = _session.Picture();
        return (_session.Screen.Renderer.Triangles, picture.Pixels);
    }

    private static float Difference(uint[] first, uint[] second) =>
        (float)first.Zip(second).Count(pair => pair.First != pair.Second) / first.Length;

    /// <summary>The window library reads the display from the process's own environment, which .NET does not change.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
