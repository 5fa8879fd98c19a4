namespace Windsock.Content.People.Rig;

/// <summary>Where a foot's sole is, below the ankle, and its pitch: positive rolls it onto the toes, negative onto the heel.</summary>
public readonly record struct Foothold(Vector3 Sole, float Pitch = 0f)
{
    private const float ToeReach = 0.15f;
    private const float HeelReach = -0.06f;

    public Foothold(float x, float y, float z, float pitch = 0f)
        : this(new Vector3(x, y, z), pitch)
    {
    }

    /// <summary>The foot rolls about its toe or heel, which so stays where it was put.</summary>
    public Vector3 Ankle
    {
        get
        {
            Vector3 pivot = Vector3.Forward * (Pitch > 0f ? ToeReach : HeelReach);
            return Sole + pivot + Quaternion.FromEuler(Pitch, 0f, 0f) * (Vector3.Up * Skeleton.AnkleHeight - pivot);
        }
    }

    public static Foothold Lerp(Foothold a, Foothold b, float t) =>
        new(Vector3.Lerp(a.Sole, b.Sole, t), float.Lerp(a.Pitch, b.Pitch, t));
}
