namespace Windsock.Game.Menus;

/// <summary>One rolling drum of a counter.</summary>
public sealed class AnalogDigitBehaviour : Component
{
    public const float DegreesPerDigit = 36f;

    /// <summary>A drum that does not turn evenly rolls on during this last part of each unit.</summary>
    private const float RollFrom = 0.8f;
    private const float SnapAt = 0.99f;

    /// <summary>The labels 0 to 9, set round the drum.</summary>
    public List<Label> EachDigit = [];
    public UiRect DigitsRoot = null!;
    public RotateMode rotateMode;

    public enum RotateMode { Snap, FixedSmooth, Smooth }

    public void SetValue(float val)
    {
        float whole = MathF.Floor(val);
        float fraction = val - whole;
        float shown = rotateMode switch
        {
            RotateMode.Smooth => val,
            RotateMode.Snap when fraction < SnapAt => whole,
            _ => whole + Maths.InverseLerp(RollFrom, 1f, fraction),
        };

        int front = (int)Maths.Wrap(shown, 10f);
        for (int digit = 0; digit < EachDigit.Count; digit++)
            EachDigit[digit].Enabled = (digit - front + 10) % 10 is 9 or 0 or 1;
        DigitsRoot.Owner.LocalEuler = new Vector3(-DegreesPerDigit * shown, 0f, 0f);
    }

    protected override void OnCreate() => SetValue(0f);
}
