/*
 * Makes one-off bursts of drops for water and blood. Both go through Drops, which sets up the
 * emitter and the timed removal; Water then adds a sound to the same object.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.People;

/// <summary>Bursts of drops, which remove themselves.</summary>
internal static class Splashes
{
    /// <summary>
    /// Longer than the 1 second that a drop lives at most. The water's sound sits on the object too
    /// and would end with it.
    /// </summary>
    private const float Seconds = 2.5f;

    public static SceneObject Water()
    {
        SceneObject splash = Drops("Splash", Palette.Snow, count: 70, speed: 5.5f, size: 0.4f);
        splash.Add(new AudioSource { Clip = SoundBank.Splash, PlayOnEnable = true });
        return splash;
    }

    /// <summary>
    /// The colour setting is read for each splash, so a change applies from the next one.
    /// </summary>
    public static SceneObject Blood() =>
        Drops("Blood splash", (Config.greenBlood ? Palette.Green : Palette.Red).Shaded(0.8f), count: 26, speed: 3.2f, size: 0.16f);

    /// <summary>
    /// Speed and size are upper bounds: water drops start at about 1.83 to 5.5 and measure 0.2 to
    /// 0.4.
    /// </summary>
    private static SceneObject Drops(string name, Color color, int count, float speed, float size)
    {
        var splash = new SceneObject(name);
        SceneObject spray = splash.Child("Drops");
        spray.Forward = Vector3.Up;
        spray.Add(new ParticleEmitter
        {
            Burst = count,
            Loop = false,
            ConeAngle = 45f,
            Color = color,
            Speed = (speed / 3f, speed),
            Size = (size / 2f, size),
            Lifetime = (0.5f, 1f),
            Acceleration = PhysicsWorld.Gravity,
        });
        splash.Add(new DestroyTime { timeDestroy = Seconds });
        return splash;
    }
}
