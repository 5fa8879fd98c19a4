namespace Windsock.Platform.Scenes;

/// <summary>The recurring callbacks of a component; each is named after its method, less the "On".</summary>
internal enum Phase
{
    FixedStep,
    AfterPhysics,
    Update,
    Animate,
    LateUpdate,
}
