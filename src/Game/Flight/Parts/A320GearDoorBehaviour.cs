namespace Windsock.Game.Flight;

/// <summary>Turns a gear door with the leg it belongs to.</summary>
public sealed class A320GearDoorBehaviour : Component
{
    public SceneObject RefrenceRotation = null!;

    protected override void OnUpdate()
    {
        if (RefrenceRotation.IsPresent())
            Owner.Rotation = RefrenceRotation.Rotation;
    }
}
