namespace Windsock.Game.Flight;

/// <summary>Gathers the axes, the on-screen widgets and the tilt every frame, and feeds the channels of <see cref="PlayerMove"/>.</summary>
public sealed class InputClavier : Component
{
    /// <summary>How fast the pad's right stick swings the view, in degrees per second.</summary>
    private const float StickLookSpeed = 130f;

    public PlayerMove? playerMove;
    public float previousX;
    public float previousY;

    /// <summary>Degrees of look per pixel dragged.</summary>
    public float TOUCH_SCALE_FACTOR = 0.2f;

    private InputGyro inGyro = null!;
    private ControlManager hub = null!;

    public void StartMe()
    {
        Config.leftHand = Prefs.GetInt("lefthand", 0) != 0;
        playerMove = Owner.Get<PlayerMove>();
        playerMove.StartMe();
        inGyro = Owner.Get<InputGyro>();
        hub = Config.MyControl!;
    }

    public void UpdateMe()
    {
        PlayerMove move = playerMove!;
        switch (Config.PlayerControl)
        {
            case Config.PlayerControlEnum.Car:
                Drive(move);
                break;
            case Config.PlayerControlEnum.Character:
                Vector2 walk = WithAxes(hub.ctrlJoystickChar.position_x, hub.ctrlJoystickChar.position_y);
                move.CHAR_Forward(walk.Y);
                move.CHAR_Turn(walk.X);
                break;
            case Config.PlayerControlEnum.Airplane:
                Fly(move);
                break;
        }

        Look(move);
    }

    /// <summary>The brake of an aircraft, and the nitro of a car.</summary>
    public void OnClickBrake(bool pressed)
    {
        if (playerMove is null)
            FirebaseAnalyticsManager.LogError("InputClavier's playerMove object is empty. inputObjName:" + Owner.Name);
        else if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
            playerMove.AIRPLANE_Breaks(pressed);
        else if (Config.PlayerControl == Config.PlayerControlEnum.Car)
            playerMove.CAR_Breaks(pressed);
    }

    public void OnClickGears(bool down)
    {
        if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
            playerMove?.AIRPLANE_Gears(down);
    }

    private static Vector2 WithAxes(float x, float y) =>
        Vector2.Clamp(new Vector2(x + Axes.Horizontal, y + Axes.Vertical), -Vector2.One, Vector2.One);

    private Vector2 ReadTilt()
    {
        inGyro.UpdateMe();
        return new Vector2(inGyro.pitch, inGyro.roll);
    }

    private void Drive(PlayerMove move)
    {
        Vector2 input = WithAxes(hub.ctrlTurnCar.position, hub.ctrlGazCar.position);
        move.CAR_Forward(input.Y);
        move.CAR_Turn(Config.PadMode == PadModes.Tilt ? ReadTilt().X : input.X);
    }

    private void Fly(PlayerMove move)
    {
        Vector2 stick = Config.PadMode switch
        {
            PadModes.Stick => Vector2.Clamp(
                new Vector2(hub.ctrlPitchRoll.position_x, hub.ctrlPitchRoll.position_y) + Axes.Stick, -Vector2.One, Vector2.One),
            PadModes.Tilt => ReadTilt(),
            _ => Vector2.Zero,
        };
        move.AIRPLANE_Pitch(stick.Y * -Config.YaxisInverted);
        move.AIRPLANE_Roll(stick.X);

        // The thrust axis moves the lever, so it is already part of this reading.
        move.AIRPLANE_Thrust(hub.ctrlThrottle.positionY);
    }

    private void Look(PlayerMove move)
    {
        CtrlCenterPad pad = hub.ctrlCenterPad;

        // A drag whose press came in the same frame starts from the press, and the way moved since the last frame
        // still counts in the frame of the release: at a low frame rate a short drag is all within a frame or two.
        if (pad.status is PadStatus.Dragging or PadStatus.Released)
        {
            if (previousY == 0f)
                (previousX, previousY) = (pad.pressPosition.X, pad.pressPosition.Y);
            move.RotateView(-TOUCH_SCALE_FACTOR * (pad.position_y - previousY), TOUCH_SCALE_FACTOR * (pad.position_x - previousX));
        }

        if (pad.status == PadStatus.Released)
            pad.Reset();
        (previousX, previousY) = (pad.position_x, pad.position_y);

        Vector2 swing = Axes.Look * StickLookSpeed * Clock.UnscaledDelta;
        if (swing != Vector2.Zero)
            move.RotateView(-swing.Y, swing.X);
        move.ResetView(pad.status == PadStatus.Idle && swing == Vector2.Zero);
    }
}
