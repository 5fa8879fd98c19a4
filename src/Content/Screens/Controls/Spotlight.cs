namespace Windsock.Content.Screens.Controls;

/// <summary>Keeps a pulsing ring round a control wherever the layout puts it, with a bubble on the side nearer the middle.</summary>
public sealed class Spotlight(Func<UiRect?> target, UiRect bubble) : Component
{
    private const float Gap = 8f;

    protected override void OnLateUpdate()
    {
        if (target()?.ScreenRect is not { } box)
            return;
        float scale = Owner.Scale.X;
        Owner.Rect.Size = box.Size / scale + new Vector2(2f * Gap + 4f * MathF.Sin(6f * Clock.RealTime));
        Owner.Position = new Vector3(box.Centre, 0f);

        Vector2 half = bubble.Size * scale / 2f, margin = half + new Vector2(Gap * scale);
        float rise = Maths.Sign(App.Display.Height / 2f - box.Centre.Y) * (box.Height / 2f + half.Y + 2f * Gap * scale);
        bubble.Owner.Position = new Vector3(Vector2.Clamp(box.Centre + new Vector2(0f, rise), margin, App.Display.Size - margin), 0f);
    }
}
