namespace Windsock.Content.Screens.Controls;

/// <summary>
/// Keeps a pulsing ring round a control wherever the layout puts it, with a bubble on the side nearer the middle: above or
/// below it, or, for a control with neighbours above and below, diagonally beside it, clear of them.
/// </summary>
public sealed class Spotlight(Func<UiRect?> target, UiRect bubble, bool beside = false) : Component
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
        Vector2 toMiddle = new(Maths.Sign(App.Display.Width / 2f - box.Centre.X), Maths.Sign(App.Display.Height / 2f - box.Centre.Y));
        Vector2 shift = beside
            ? toMiddle * new Vector2(box.Width / 2f + half.X + 2f * Gap * scale, box.Height / 2f + half.Y)
            : new Vector2(0f, toMiddle.Y * (box.Height / 2f + half.Y + 2f * Gap * scale));
        bubble.Owner.Position = new Vector3(Vector2.Clamp(box.Centre + shift, margin, App.Display.Size - margin), 0f);
    }
}
