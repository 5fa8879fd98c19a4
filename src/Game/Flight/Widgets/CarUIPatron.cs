namespace Windsock.Game.Flight;

/// <summary>Puts the car's pedals, arrows and nitro where the placeholders for the chosen hand stand.</summary>
public sealed class CarUIPatron : Component
{
    public UiRect Gaz = null!;
    public UiRect Turn = null!;
    public UiRect Nos = null!;
    public CtrlPadCarX ctrlPadX = null!;
    public CtrlPadCarY ctrlPadY = null!;
    public UiRect LeftGaz = null!;
    public UiRect LeftTurn = null!;
    public UiRect LeftNos = null!;
    public UiRect RightGaz = null!;
    public UiRect RightTurn = null!;
    public UiRect RightNos = null!;

    public void SetLeftMode(bool left)
    {
        Gaz.TakePlaceOf(left ? LeftGaz : RightGaz);
        Turn.TakePlaceOf(left ? LeftTurn : RightTurn);
        Nos.TakePlaceOf(left ? LeftNos : RightNos);
        ctrlPadX.Reset();
        ctrlPadY.Reset();
    }

    /// <summary>The arrows show only in stick mode.</summary>
    public void SetCarControllerVisuals(bool stick) => ctrlPadX.SetChildImagesVisibility(stick);

    protected override void OnCreate()
    {
        foreach (UiRect place in (ReadOnlySpan<UiRect>)[LeftGaz, LeftTurn, LeftNos, RightGaz, RightTurn, RightNos])
            place.Owner.Active = false;
    }
}
