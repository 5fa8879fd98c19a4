/*
 * Runs through four steps in which count is the opacity during the fades and the elapsed seconds
 * during the hold. At speed 2 each fade takes about 0.5 s.
 */
namespace Windsock.Game.World;

/// <summary>Fades the screen to black, holds it for a moment, and clears it again.</summary>
public sealed class FadeIn : Component
{
    private const int Darkening = 0, Holding = 1, Clearing = 2, Done = 3;
    private const float HoldSeconds = 0.1f;

    public float speed = 2f;
    public float count;
    public int step;

    protected override void OnUpdate()
    {
        if (step == Done)
            return;
        count += Clock.Delta * (step == Holding ? 1f : step == Darkening ? speed : -speed);
        // Skipped while holding, since count restarts at 0 there and would turn the black screen
        // clear.
        if (step != Holding)
            Owner.Get<Image>().Color = Color.Black.WithAlpha(Maths.Clamp01(count));
        (step, count) = (step, count) switch
        {
            (Darkening, > 1f) => (Holding, 0f),
            (Holding, > HoldSeconds) => (Clearing, 1f),
            (Clearing, < 0f) => (Done, 0f),
            _ => (step, count),
        };
    }
}
