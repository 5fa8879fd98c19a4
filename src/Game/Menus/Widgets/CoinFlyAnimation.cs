namespace Windsock.Game.Menus;

/// <summary>One coin of a burst: it flies out, hangs a moment, flies into the emitter's target and is gone.</summary>
public sealed class CoinFlyAnimation : Component
{
    private const float HangSeconds = 0.2f;

    public CoinFlyEmitterBehaviour? emitter;
    public float SpreadDistanceMin;
    public float SpreadDistanceMax;
    public float Step1Speed = 1f;
    public Curve Step1TCurve = Curve.Linear;
    public Curve Step2TCurve = Curve.Linear;

    protected override void OnFirstFrame() => StartRoutine(Fly());

    /// <summary>Hiding ends the flight, and the coin would hang in the air the next time its screen is shown.</summary>
    protected override void OnDisable() => Owner.Remove();

    private IEnumerable<Wait> Fly()
    {
        UiRect selfRectT = Owner.Rect;
        Vector2 initialPos = selfRectT.AnchoredPosition;
        Vector2 spread = Chance.Direction.XY * Chance.Range(SpreadDistanceMin, SpreadDistanceMax);
        for (float t = 0f; t < 1f; t += Clock.UnscaledDelta * Step1Speed)
        {
            selfRectT.AnchoredPosition = initialPos + spread * Step1TCurve.Evaluate(t);
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(HangSeconds);
        Vector3 start = Owner.Position;
        for (float t = 0f; t < 1f; t += Clock.UnscaledDelta)
        {
            Owner.Position = Vector3.Lerp(start, emitter!.TargetPosition.Owner.Position, Step2TCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
        Owner.Remove();
    }
}
