namespace Windsock.Platform.Physics;

/// <summary>How far a body goes and turns (in radians, about a centre) in one step, if nothing stops it.</summary>
internal readonly record struct Motion(Vector3 Travel, Vector3 Turn, Vector3 Centre)
{
    public Vector3 TravelOf(Vector3 point) => Travel + Vector3.Cross(Turn, point - Centre);
}
