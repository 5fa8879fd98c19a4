/*
 * Compares the animator's curve with its value from the frame before, and plays a random dirt clip
 * when the signs differ.
 */
namespace Windsock.Game.Ground;

/// <summary>Plays a footstep each time the walk's "FootstepCurve" changes sign.</summary>
public sealed class FootStepController : Component
{
    private const float QuietIntensity = 0.1f;

    public AudioClip[] dirtSounds = [];
    public AudioSource legs = null!;
    public Animator animator = null!;
    public float currentFootstepCurve;
    public float previousFootstepCurve;
    public Character character = null!;

    protected override void OnCreate()
    {
        legs = Owner.Get<AudioSource>();
        animator = Owner.Get<Animator>();
    }

    protected override void OnUpdate()
    {
        // Must come before the new reading, or both fields would always match. Without an animator
        // they become equal, so no step sounds.
        previousFootstepCurve = currentFootstepCurve;
        if (animator.IsPresent())
            currentFootstepCurve = animator.GetFloat("FootstepCurve");
        // The limit itself is excluded: a magnitude of 0.1 stays silent.
        if (Maths.Sign(currentFootstepCurve) != Maths.Sign(previousFootstepCurve) && character.directionMagnitude > QuietIntensity)
            legs.PlayOnce(Chance.Pick(dirtSounds));
    }
}
