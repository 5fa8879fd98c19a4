/*
 * Drives three pairs of flares from one clock with a quarter cycle between neighbouring colours, a
 * cycle taking about 0.42 s. SetActive switches the flares too, since stopping the updates alone
 * would leave them lit at their last brightness.
 */
namespace Windsock.Game.World;

/// <summary>An emergency light bar whose red, white and blue lamps flash in turn.</summary>
public sealed class Gyrophare : Component
{
    private const float RadiansPerSecond = 15f;

    public Flare? blue, red, white, blue2, red2, white2;
    public float MaxBright = 6f;
    public float time;

    public void SetActive(bool on)
    {
        Enabled = on;
        foreach (Flare? flare in new[] { blue, red, white, blue2, red2, white2 })
            flare.IfPresent()?.Enabled = on;
    }

    protected override void OnUpdate()
    {
        time += Clock.Delta * RadiansPerSecond;
        Shine(red, red2, 0f);
        Shine(white, white2, MathF.PI / 2f);
        Shine(blue, blue2, MathF.PI);
    }

    private void Shine(Flare? first, Flare? second, float phase)
    {
        // Lifts the sine to 0..MaxBright: at 6, sines of -1, 0 and 1 give 0, 3 and 6.
        float brightness = MaxBright / 2f * (1f + MathF.Sin(time + phase));
        first?.Brightness = brightness;
        second?.Brightness = brightness;
    }
}
