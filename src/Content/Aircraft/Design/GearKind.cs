namespace Windsock.Content.Aircraft;

/// <summary>The kinds of undercarriage.</summary>
public enum GearKind
{
    Retracting,
    Fixed,
    TailWheel,
    TwinFloats,
    CentreFloat,
    BoatHull,
}
