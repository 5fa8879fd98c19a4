namespace Windsock.Platform.Physics;

/// <summary>A choice among the world's three axes of rotation.</summary>
[Flags]
public enum RotationAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
