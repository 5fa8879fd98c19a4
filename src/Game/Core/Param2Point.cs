namespace Windsock.Game.Core;

/// <summary>Where one point lies as seen from another. Angles are in degrees.</summary>
public sealed class Param2Point
{
    public Vector3 vDiff;
    public float distanceXZ;
    public float distanceY;

    /// <summary>The turn from the given heading to the point; positive is to the right.</summary>
    public float angleXZ;

    /// <summary>The pitch towards the point; negative when it lies above.</summary>
    public float angleXY;

    public void calculParam(Vector3 p1, Vector3 p2, float initAngle)
    {
        vDiff = p2 - p1;
        distanceXZ = vDiff.XZ.Length();
        distanceY = vDiff.Y;
        angleXZ = distanceXZ == 0f ? 0f : Utils.Angle180(Maths.Wrap(vDiff.Bearing, 360f) - initAngle);
        angleXY = distanceXZ == 0f ? 0f : -MathF.Atan(distanceY / distanceXZ) * Maths.ToDegrees;
    }
}
