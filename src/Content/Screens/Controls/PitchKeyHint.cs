namespace Windsock.Content.Screens.Controls;

/// <summary>
/// Names the key that raises the nose in the stick hint, as the pitch axis is set when the hint shows: a player on the
/// keyboard cannot tell from the moving knob alone whether to hold W or S.
/// </summary>
public sealed class PitchKeyHint(Label text) : Component
{
    protected override void OnEnable() => text.Text = TextFor(Config.YaxisInverted);

    public static string TextFor(float yAxis) => $"Raise the nose: hold {(yAxis > 0f ? "W" : "S")}";
}
