/*
 * Counts down to a strike, which places the object relative to the player, plays the flash and
 * perhaps thunder, and then sets the next delay. dontPlay carries over from one strike to the next
 * and silences it.
 */
namespace Windsock.Game.World;

/// <summary>Throws lightning with thunder ahead of the player for as long as its object is shown.</summary>
public sealed class LightningTempest : Component
{
    private const float BoltHeight = 60f;

    public SceneObject mainLight = null!;
    public AudioClip storm1 = null!;
    public AudioClip storm2 = null!;
    public AudioClip storm3 = null!;
    public AudioClip storm4 = null!;
    public float nextStrikeTimer;
    public SceneObject? playerObj;

    /// <summary>The next strike is the silent second half of a double flash.</summary>
    public bool dontPlay;

    protected override void OnFirstFrame()
    {
        nextStrikeTimer = Chance.Range(2f, 5f);
        playerObj = Config.MyCamera.IfPresent()?.target;
    }

    protected override void OnUpdate()
    {
        // Strikes once, on the update that reaches zero; Strike has to set a new delay or the
        // countdown stays stopped.
        if (nextStrikeTimer > 0f && (nextStrikeTimer -= Clock.Delta) <= 0f)
            Strike();
    }

    private void Strike()
    {
        if (playerObj.IsPresent())
        {
            Vector3 away = playerObj.Forward * Chance.Range(300, 350) + playerObj.Right * Chance.Range(-400, 400);
            Owner.SetPose(playerObj.Position + away + Vector3.Up * BoltHeight, playerObj.Rotation);
        }

        mainLight.Get<Animator>().Play("light_intensity");
        Owner.Get<Animator>().Play("lighting");
        if (!dontPlay)
        {
            AudioSource thunder = Owner.Get<AudioSource>();
            // The upper bound is exclusive, so 4 and 5 keep the clip already set.
            thunder.Clip = Chance.Range(0, 6) switch { 0 => storm1, 1 => storm2, 2 => storm3, 3 => storm4, _ => thunder.Clip };
            thunder.Play();
        }

        // About half of the strikes are followed by a silent one 0.1 to 0.3 s later, and that one
        // draws again.
        dontPlay = Chance.Range(0, 100) < 50;
        nextStrikeTimer = dontPlay ? Chance.Range(0.1f, 0.3f) : Chance.Range(3f, 6f);
    }
}
