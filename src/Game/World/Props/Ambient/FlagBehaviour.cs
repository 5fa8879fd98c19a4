/*
 * Takes the change of position since the last update, reverses it and feeds it, scaled, to the
 * cloth as acceleration.
 */
namespace Windsock.Game.World;

/// <summary>Blows a cloth with the wind of its own motion.</summary>
public sealed class FlagBehaviour : Component
{
    public Vector3 PreviousPosition, CurrentPosition, MoveDirection, WindSpeed;
    public float DirectionToWindMultiplier;

    protected override void OnUpdate()
    {
        (PreviousPosition, CurrentPosition) = (CurrentPosition, Owner.Position);
        // Previous minus current points against the motion: moving 2 along X gives -2.
        MoveDirection = PreviousPosition - CurrentPosition;
        WindSpeed = MoveDirection * DirectionToWindMultiplier;
        Cloth cloth = Owner.Get<Cloth>();
        (cloth.ExternalAcceleration, cloth.RandomAcceleration) = (WindSpeed, WindSpeed / 3f);
    }
}
