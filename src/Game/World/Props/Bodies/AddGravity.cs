/*
 * Adds downward acceleration on each fixed step, looking the body up anew so that one added later
 * counts, and skips kinematic bodies.
 */
namespace Windsock.Game.World;

/// <summary>Makes a body fall faster.</summary>
public sealed class AddGravity : Component
{
    private const float ExtraGravity = 8f;

    protected override void OnFixedStep()
    {
        if (Owner.Find<Body>() is { IsKinematic: false } body)
            body.AddAcceleration(Vector3.Down * ExtraGravity);
    }
}
