/*
 * Plays the pilot's cry once when he dies, then answers hard ragdoll impacts with a hit sound and
 * a splash. BloodPart reports the impacts through Config.MyBlood, which OnCreate sets.
 */
namespace Windsock.Game.Ground;

/// <summary>The scene's cries, hit sounds and blood splashes for the pilot's ragdoll.</summary>
public sealed class BloodController : Component
{
    private const float HardImpact = 4f;
    private const float SplashInterval = 0.3f;
    private const float SplashHeight = 0.3f;

    public bool isMale = true;
    public AudioClip[] audioHurtM = [];
    public AudioClip[] audioHurtF = [];
    public AudioClip[] audioHit = [];
    public Template effectBlood = null!;
    public AudioSource myAudio = null!;
    public bool isDead;
    public float waitNextSound;

    public void GoDeath()
    {
        if (isDead)
            return;
        // Enabling the component lets OnUpdate count waitNextSound down.
        Enabled = isDead = true;
        PlayHurt();
    }

    public void PlayHurt() => myAudio.PlayOnce(Chance.Pick(isMale ? audioHurtM : audioHurtF));

    public void PlayHit() => myAudio.PlayOnce(Chance.Pick(audioHit));

    public void GetColisionFromPart(Vector3 position, float velocity)
    {
        // Drops impacts before death, those under 4 m/s, and those within 0.3 s of the last
        // splash, so a tumbling body does not set off a burst.
        if (!isDead || velocity < HardImpact || waitNextSound > 0f)
            return;
        waitNextSound = SplashInterval;
        PlayHit();
        Scene.Spawn(effectBlood, position + Vector3.Up * SplashHeight, Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        Config.MyBlood = this;
        myAudio = Owner.Get<AudioSource>();
    }

    /// <summary>
    /// Runs on below zero, which counts as ready.
    /// </summary>
    protected override void OnUpdate() => waitNextSound -= Clock.Delta;
}
