/*
 * Turns the first contact with a collider on the Vehicles layer into one death: isDead is set
 * before anything else, so later colliders do nothing, and SetEvent reports it once.
 */
namespace Windsock.Game.Missions;

/// <summary>The injured man at the accident site, who must not be run over.</summary>
public sealed class ManHurt : Component
{
    private const float SinkSpeed = 0.7f;
    private const float SinkDepth = 0.8f;

    public bool isDead;
    public Action SetEvent = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != Layers.Vehicles || isDead)
            return;

        isDead = true;
        Owner.FindBelow<Animator>()!.Play("death");
        Owner.Get<AudioSource>().Play();
        StartRoutine(DeathPosition());
        SetEvent();
    }

    private IEnumerable<Wait> DeathPosition()
    {
        // Sinking 0.8 at 0.7 per second takes about 1.14 seconds, spread over frames.
        for (float sunk = 0f; sunk < SinkDepth; sunk += SinkSpeed * Clock.Delta)
        {
            Owner.Position += Vector3.Down * SinkSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }
    }
}
