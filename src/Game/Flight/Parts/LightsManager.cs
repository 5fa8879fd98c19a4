/*
 * Switches an aircraft's three groups of lights: each setter records the state in a flag, and the
 * flares go through Light, which sets their brightness to 1 or 0. The collision lights blink by
 * two repeating timed calls that their setter starts and cancels. Enabling the component puts
 * everything out, so lights have to be switched on after that.
 */
namespace Windsock.Game.Flight;

/// <summary>An aircraft's position, anticollision and landing lights.</summary>
public sealed class LightsManager : Component
{
    private const float StrobePeriod = 2f;
    private const float SecondFlashDelay = 0.3f;
    private const float FlashLength = 0.1f;

    public bool blightPosition;
    public bool blightCollision;
    public bool blightLanding;
    public Flare flareRight = null!;
    public Flare flareLeft = null!;
    public Flare[] flareCollision = [];
    public Flare[] flareLanding = [];

    /// <summary>One for each landing flare.</summary>
    public SpotLight[] lightLanding = [];

    public void SetLightPosition(bool on)
    {
        blightPosition = on;
        Light(on, flareRight, flareLeft);
    }

    public void SetLightLanding(bool on)
    {
        blightLanding = on;
        EnableLandingLight(on);
    }

    /// <summary>
    /// Changes the lamps but leaves blightLanding as it was, so the flag can differ from what is
    /// lit.
    /// </summary>
    public void EnableLandingLight(bool on)
    {
        Light(on, flareLanding);
        foreach (SpotLight beam in lightLanding)
            beam.Enabled = on;
    }

    public void SetLightCollision(bool on)
    {
        blightCollision = on;
        // Otherwise a second switch-on would stack more repeats on the first. A pending switch-off
        // is dropped too, hence the direct one below.
        CancelAllCalls();
        if (!on)
        {
            DisableCollisionLight();
            return;
        }

        CallRepeatedly(EnableCollisionLight, 0f, StrobePeriod);
        // The flares are lit from 0 to 0.1 s and from 0.3 to 0.4 s, then again from 2 s.
        CallRepeatedly(EnableCollisionLight2, SecondFlashDelay, StrobePeriod);
    }

    public void DisableAll()
    {
        SetLightPosition(false);
        SetLightLanding(false);
        SetLightCollision(false);
    }

    protected override void OnEnable() => DisableAll();

    protected override void OnDisable() => CancelAllCalls();

    private void EnableCollisionLight()
    {
        Light(true, flareCollision);
        CallLater(DisableCollisionLight, FlashLength);
    }

    private void EnableCollisionLight2() => EnableCollisionLight();

    private void DisableCollisionLight() => Light(false, flareCollision);

    private static void Light(bool on, params ReadOnlySpan<Flare> flares)
    {
        foreach (Flare flare in flares)
            flare.Brightness = on ? 1f : 0f;
    }
}
