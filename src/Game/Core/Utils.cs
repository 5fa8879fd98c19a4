namespace Windsock.Game.Core;

/// <summary>Small helpers that every part of the game shares. Angles are in degrees.</summary>
public static partial class Utils
{
    private const float CloseEnough = 0.001f;

    /// <summary>From 0 up to but not including max.</summary>
    public static int nbRandom(int max) => Chance.Range(0, max);

    /// <summary>+1 or -1.</summary>
    public static int nbRandomSens() => nbRandom(2) * 2 - 1;

    /// <summary>One wrap into -180..180.</summary>
    public static float Angle180(float angle) => angle > 180f ? angle - 360f : angle < -180f ? angle + 360f : angle;

    public static void Log(string msg) => Platform.Log.Info($"{Clock.Time} : {msg}");

    /// <summary>Picks from (Low, Medium, High) by the graphics level.</summary>
    public static float QualityToV3(Vector3 v) => Config.Quality switch { QualityLevel.Low => v.X, QualityLevel.Medium => v.Y, _ => v.Z };

    public static Vector3 ProjectXZ(Vector3 v) => v.Flat;

    public static Vector2 V3ToV2(Vector3 v) => v.XZ;

    /// <summary>The Manhattan distance on the ground.</summary>
    public static float DistanceFast(Vector3 v1, Vector3 v2) => DistanceFastXY(v1.XZ, v2.XZ);

    public static float DistanceFastXY(Vector2 v1, Vector2 v2) => MathF.Abs(v1.X - v2.X) + MathF.Abs(v1.Y - v2.Y);

    /// <summary>The step that closes one part in <paramref name="InverseSpeed"/> of the gap.</summary>
    public static float DividedFollowStep(float current, float target, float InverseSpeed) =>
        MathF.Abs(target - current) < CloseEnough ? 0f : (target - current) / InverseSpeed;

    public static float DividedFollowAngleStep(float current, float target, float InverseSpeed) =>
        DividedFollowStep(0f, Maths.AngleDifference(current, target), InverseSpeed);

    /// <summary>1 on the target angle, falling to 0 at <paramref name="offset"/> from it.</summary>
    public static float AngleTarget01(float current, float target, float offset) =>
        1f - Maths.Clamp01(MathF.Abs(Maths.AngleDifference(current, target)) / offset);

    /// <summary>Closes the fraction <paramref name="Speed"/> of the gap, but moves no more than <paramref name="maxDelta"/>.</summary>
    public static float LerpFollowMaxStep(float current, float target, float Speed, float maxDelta) =>
        Maths.MoveTowards(current, Maths.Lerp(current, target, Speed), maxDelta);

    /// <summary>Like <see cref="LerpFollowMaxStep"/>, but a value that must cross zero snaps to the crossing.</summary>
    public static float LerpFollowMaxStepFastSign(float current, float target, float Speed, float maxDelta)
    {
        if (Maths.Sign(current) != Maths.Sign(target))
            return current < 0f ? 0f : -0.0001f;
        return LerpFollowMaxStep(current, target, Speed, maxDelta);
    }

    /// <summary>Follows the target in x and z; y is kept.</summary>
    public static Vector3 SmoothVector(Vector3 current, Vector3 target, float InverseSpeed) => current + new Vector3(
        DividedFollowStep(current.X, target.X, InverseSpeed), 0f, DividedFollowStep(current.Z, target.Z, InverseSpeed));

    public static void SetLayerRecursively(SceneObject target, int layer)
    {
        foreach (SceneObject member in target.Tree())
            member.Layer = layer;
    }

    /// <summary>The rectangle in pixels.</summary>
    public static Rect GetScreenCoordinates(UiRect uiElement) => uiElement.ScreenRect;

    public static string FormatSecondsHM(float seconds)
    {
        int whole = (int)MathF.Max(seconds, 0f);
        return $"{whole / 3600:00}h{whole % 3600 / 60:00}m";
    }

    public static string FormatSecondsHMS(float seconds) => $"{FormatSecondsHM(seconds)}{(int)MathF.Max(seconds, 0f) % 60:00}s";

    public static string FormatSpaceNumber(int n) => n.ToString("N0");
}
