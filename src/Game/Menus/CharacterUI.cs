/*
 * Shows one pilot at a time, starting from Config.CHARACTER whenever the screen is enabled.
 * SwitchChar is the single path for a choice: it loads the model on first use, restyles the tiles,
 * and either stores the pilot or shows the stars he needs. Each frame the drag on the pad moves a
 * goal angle, and the model's angle eases towards it.
 */
namespace Windsock.Game.Menus;

/// <summary>The pilot choice: a tile for each pilot, and a model of the selected one that a drag turns.</summary>
public sealed class CharacterUI : Component
{
    private const float TurnRate = 3.8f;

    /// <summary>In display order; the index is what is stored.</summary>
    public CharacterUIOne[] AllChars = [];

    public int CurrentSel;
    public Sprite imgActivePanel = null!;
    public Sprite imgDesactivePanel = null!;
    public Sprite imgActiveNamePanel = null!;
    public Sprite imgDesactiveNamePanel = null!;
    public SceneObject CanvasUnlock = null!;
    public Label UnlockCoinsUI = null!;
    public SceneObject modelParent = null!;
    public CtrlCenterPad ctrlCenterPad = null!;
    public SceneObject TransitionEffect = null!;
    public float previousX;
    public float previousY;

    /// <summary>Degrees per pixel dragged.</summary>
    public float TOUCH_SCALE_FACTOR = 0.18f;

    public float goalRotateView;
    public float currentRotateView;

    public void OnClickVignette(int i)
    {
        AudioClic.Play();
        SwitchChar(i);
    }

    /// <summary>
    /// The x argument is ignored, as the model turns about its vertical axis alone.
    /// </summary>
    public void RotateView(float x, float y) => goalRotateView += y;

    public void SwitchChar(int sel)
    {
        goalRotateView = currentRotateView = 0f;
        // With five tiles, a stored 7 selects index 4. AllChars must not be empty, because Clamp
        // throws when its upper bound is -1.
        CurrentSel = Math.Clamp(sel, 0, AllChars.Length - 1);
        CharacterUIOne selected = AllChars[CurrentSel];
        // Spawned before the loop below, which shows the selected model and hides the others
        // already created.
        selected.Model ??= Scene.Spawn(Scene.Resource("charmodel/Character" + selected.Id), modelParent);
        foreach (CharacterUIOne tile in AllChars)
            Show(tile, tile == selected);

        CanvasUnlock.Active = selected.IsLocked;
        if (selected.IsLocked)
        {
            UnlockCoinsUI.Text = $"{selected.StarsToUnlock}";
        }
        else
        {
            // A locked pilot can be viewed but is not stored, so the earlier choice stays in
            // force.
            Config.CHARACTER = CurrentSel;
            Prefs.SetInt("character", CurrentSel);
            Prefs.Save();
        }

        // Off and on again, so that the effect is activated anew even if the last choice left it
        // active.
        TransitionEffect.Active = false;
        TransitionEffect.Active = true;
    }

    protected override void OnEnable() => SwitchChar(Config.CHARACTER);

    protected override void OnUpdate()
    {
        FollowDrag();
        // Covers a share of the remaining gap: at 0.02 s a frame that is 7.6 %, or 6.84 of 90
        // degrees.
        currentRotateView = Maths.Lerp(currentRotateView, goalRotateView, Clock.Delta * TurnRate);
        AllChars[CurrentSel].Model?.LocalEuler = new Vector3(0f, -currentRotateView, 0f);
    }

    private void Show(CharacterUIOne tile, bool isSelected)
    {
        tile.Vignette.Sprite = isSelected ? imgActivePanel : imgDesactivePanel;
        tile.NameVignette.Sprite = isSelected ? imgActiveNamePanel : imgDesactiveNamePanel;
        tile.NameText.Color = isSelected ? Color.Black : Color.White;
        tile.Model?.Active = isSelected;
        tile.Lock?.Active = false;
        tile.Vignette.Greyed = tile.NameVignette.Greyed = tile.CharImage.Greyed = tile.IsLocked;
    }

    private void FollowDrag()
    {
        const int pressed = 1, dragging = 2, released = 5;
        int status = (int)ctrlCenterPad.status;
        // Measured before the stored position is replaced: 50 pixels to the right add 9 degrees. A
        // previousY of 0 counts as no position yet, so that frame only records one.
        if (status == dragging && previousY != 0f)
            RotateView(0f, (ctrlCenterPad.position_x - previousX) * TOUCH_SCALE_FACTOR);
        if (status == dragging || (status == pressed && UiSystem.Selected is null))
            (previousX, previousY) = (ctrlCenterPad.position_x, ctrlCenterPad.position_y);
        if (status == released)
            ctrlCenterPad.Reset();
    }
}
