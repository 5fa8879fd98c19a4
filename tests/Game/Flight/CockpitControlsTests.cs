/*
 * Posts keys and pointer events to a running session and checks how the lever, stick, camera and
 * change of vehicle respond. xUnit makes a new instance for each test, so each has its own session
 * with the aircraft already boarded and still waiting for the first input. Events take effect when
 * frames run, which is why nearly every step is followed by Frame, Run or RunUntil. The results
 * are read from the game's static references, which change when the player takes something else.
 */
using Windsock.Content.Aircraft;
using Windsock.Content.Cars;
using Windsock.Playtest.Flying;
using static Windsock.Game.Core.Config;

namespace Windsock.Tests.Game.Flight;

/// <summary>The controls of the flown aircraft in the real world scene, worked through keys and the pointer.</summary>
public sealed class CockpitControlsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, which needs the open session to board
    /// the aircraft.
    /// </summary>
    private readonly Session _session = Circuit.Open(30f);

    public CockpitControlsTests() => Circuit.Board(_session, (int)AircraftEnum.Cesna);

    /// <summary>
    /// Read anew at each use, so after a change it gives the new aircraft. A test that still needs
    /// the old one must keep it in a local first.
    /// </summary>
    private static AircraftPhysics Aircraft => MyAircraft!;
    private static ControlManager Hub => Config.MyControl!;
    private static CtrlThrottle Lever => Hub.ctrlThrottle;
    private static int LightsLit => Lever.LeftLedLights.Concat(Lever.RightLedLights).Count(light => light.Enabled);

    public void Dispose() => _session.Dispose();

    [Fact]
    public void The_first_input_only_starts_play_and_the_aircraft_answers_from_the_next_frame()
    {
        Assert.Equal(StepEnum.WaitInput, Step);
        // The key stays down, so the frame that starts play and the one after it see the same
        // input, and only the second may move the stick.
        _session.SetKey(Key.S, true);
        _session.RunUntil(() => Step == StepEnum.Play, 1f);
        Assert.Equal(0f, Aircraft.Pitch);

        _session.Frame();
        Assert.True(Aircraft.Pitch < 0f, "Pulling the stick did not raise the nose.");
    }

    [Fact]
    public void The_lever_stays_where_it_is_left_except_in_reverse_and_its_lights_need_the_engine()
    {
        _session.Press(Key.LeftShift, 0.5f);
        float setting = Lever.positionY;
        _session.Run(1f);
        Assert.InRange(setting, 0.2f, 0.6f);
        // Compared exactly, because a lever that is let go must not creep at all.
        Assert.Equal(setting, Lever.positionY);
        Assert.Equal(0, LightsLit);

        _session.Press(Key.E, 2.2f);
        Assert.True(Aircraft.MyEngine.EngineOn);
        // The count covers both columns but the limit is the length of the left one, so a partly
        // open lever must leave many lights dark.
        Assert.InRange(LightsLit, 1, Lever.LeftLedLights.Count - 1);

        _session.Press(Key.LeftControl, 1.5f);
        Assert.Equal(0f, Lever.positionY);
        // Held during the check, because the lever returns to zero once the key is up.
        _session.SetKey(Key.LeftControl, true);
        _session.Run(0.5f);
        Assert.True(Lever.positionY < 0f && LightsLit == 0, "Reverse should darken every light.");
        _session.SetKey(Key.LeftControl, false);
        _session.Run(0.2f);
        Assert.Equal(0f, Lever.positionY);
    }

    [Fact]
    public void Pausing_keeps_the_lever_where_it_is_and_leaving_the_aircraft_closes_it()
    {
        _session.Press(Key.LeftShift, 0.5f);
        float setting = Lever.positionY;
        _session.Press(Key.Escape);
        _session.RunUntil(() => _session.CanClick("Resume"), 2f);
        _session.Click("Resume");
        _session.Run(0.5f);
        // The lever must have been open to begin with, or one that pausing closes would pass the
        // comparison as zero against zero.
        Assert.True(setting > 0f && Lever.positionY == setting, $"The lever went from {setting} to {Lever.positionY}.");

        Hub.ChangeControl(PlayerControlEnum.Character, init: false);
        _session.Frame();
        Assert.Equal(0f, Lever.positionY);
    }

    [Fact]
    public void The_stick_reads_its_corner_in_full_while_its_knob_stops_on_the_rim()
    {
        CtrlPadXY stick = Hub.ctrlPitchRoll;
        Rect area = Utils.GetScreenCoordinates(stick.SliderArea);
        _session.PostPointer(PointerAction.Move, area.Centre);
        _session.PostPointer(PointerAction.Press, area.Centre);
        _session.Frame();
        // A full width off centre on both axes lies well outside the pad, so each axis has to be
        // limited by itself.
        _session.PostPointer(PointerAction.Move, area.Centre + new Vector2(area.Width, -area.Width));
        _session.Run(1f);

        Assert.Equal((1f, -1f), (stick.position_x, stick.position_y));
        Vector2 knob = new Vector2(stick.Pad.Owner.Position.X, stick.Pad.Owner.Position.Y) - area.Centre;
        // The knob is held to a circle although the axes are not. With a pad 200 wide the pointer
        // is about 283 from the centre, the knob 100, and both axes still read 1 in size.
        Assert.Equal(area.Width / 2f, knob.Length(), 0.5f);

        // Released where it was last moved to, so that the release brings no motion of its own.
        _session.PostPointer(PointerAction.Release, area.Centre + new Vector2(area.Width, -area.Width));
        _session.Run(1f);
        Assert.Equal((0f, 0f), (stick.position_x, stick.position_y));
    }

    [Fact]
    public void The_view_button_steps_through_the_anchors_and_back_to_the_follow_view()
    {
        CameraMove camera = MyCamera!;
        // Each pair is the view and near plane expected after one more press of C, starting from
        // view 0 and ending there again.
        foreach ((int view, float nearPlane) in (ReadOnlySpan<(int, float)>)[(1, 0.25f), (2, 0.5f), (0, 3f)])
        {
            _session.Press(Key.C);
            _session.Run(0.2f);
            Assert.Equal((view, nearPlane), (camera.currentCameraPosition, camera.thisCam.NearPlane));
        }

        _session.Run(2f);
        // The loop ended in view 0, whose target is the first anchor raised by CAMERA_VectorUP.
        // The standing aircraft allows an exact comparison.
        Assert.Equal(Aircraft.CameraPostions[0].Position + Vector3.Up * Aircraft.CAMERA_VectorUP, camera.targetPosition);
    }

    [Fact]
    public void Dragging_the_look_area_swings_the_view_which_springs_back_when_let_go()
    {
        CameraMove camera = MyCamera!;
        // The view has to be at rest first, or a swing left over from boarding could pass for the
        // effect of the drag.
        _session.Run(3f);
        Assert.False(camera.isRotation);

        var middle = new Vector2(App.Display.Width / 2f, App.Display.Height / 2f);
        _session.PostPointer(PointerAction.Move, middle);
        _session.PostPointer(PointerAction.Press, middle);
        // Gives the press a frame of its own, so that the moves arrive as a drag already under
        // way.
        _session.Frame();
        for (int step = 1; step <= 10; step++)
        {
            _session.PostPointer(PointerAction.Move, middle + new Vector2(20f * step, 0f));
            _session.Frame();
        }

        Assert.True(camera.isRotation && camera.rotateView.Y > 20f, $"The view swung by {camera.rotateView}.");
        _session.Run(0.5f);
        Assert.True(camera.rotateView.Y > 20f, "The view sprang back while the pointer was still down.");

        _session.PostPointer(PointerAction.Release, middle + new Vector2(200f, 0f));
        _session.RunUntil(() => !camera.isRotation, 3f);
        // Exactly zero, not merely small: whoever clears isRotation must also leave no remainder
        // in the view.
        Assert.Equal(Vector3.Zero, camera.rotateView);
    }

    [Fact]
    public void A_drag_that_comes_all_within_one_slow_frame_still_swings_the_view()
    {
        CameraMove camera = MyCamera!;
        _session.Run(3f);
        var middle = new Vector2(App.Display.Width / 2f, App.Display.Height / 2f);
        _session.PostPointer(PointerAction.Move, middle);
        _session.PostPointer(PointerAction.Press, middle);
        // No frame runs between the press and these moves, so the press and all 200 pixels of the
        // drag reach the game together.
        for (int step = 1; step <= 10; step++)
            _session.PostPointer(PointerAction.Move, middle + new Vector2(20f * step, 0f));
        _session.Frame();
        _session.Frame();
        Assert.True(camera.rotateView.Y > 20f, $"The view swung by {camera.rotateView} while held.");

        _session.PostPointer(PointerAction.Move, middle + new Vector2(400f, 0f));
        // This release shares a frame with the last 200 pixels, so the move has to be applied
        // before the view begins to spring back.
        _session.PostPointer(PointerAction.Release, middle + new Vector2(400f, 0f));
        _session.Frame();
        Assert.True(camera.rotateView.Y > 60f, $"The way moved in the frame of the release was lost: {camera.rotateView}.");
    }

    [Fact]
    public void Taking_another_aircraft_does_away_with_the_last_but_taking_a_car_does_not()
    {
        // Held in a local because the Aircraft property will point to the second one once it is
        // taken.
        AircraftPhysics first = Aircraft;
        AircraftPhysics second = Spawn(AircraftTemplate.Build(AircraftEnum.Pipper)).FindBelow<AircraftPhysics>()!;
        Hub.ChangeControl(PlayerControlEnum.Character, init: false);
        _session.Frame();
        // Getting out alone must not remove the aircraft; that happens only when another is taken.
        Assert.True(first.IsPresent());
        Hub.ChangeControl(PlayerControlEnum.Airplane, init: false, aircraft: second);
        _session.Frame();
        Assert.False(first.IsPresent());
        Assert.Same(second, MyAircraft);

        CarPhysics car = Spawn(CarTemplate.Build((int)CarEnum.Zubra)).FindBelow<CarPhysics>()!;
        Hub.ChangeControl(PlayerControlEnum.Character, init: false);
        Hub.ChangeControl(PlayerControlEnum.Car, init: false, car: car);
        // Long enough for the aircraft that was left to go idle, which does not happen at once.
        _session.Run(2f);
        Assert.True(second.IsPresent() && !second.Enabled, "The aircraft that was left should stay, idle.");
        Assert.Same(car, MyPlayer);
    }

    [Fact]
    public void The_start_hint_shows_on_the_first_three_times_an_aircraft_is_taken_and_never_again()
    {
        var shown = new List<bool>();
        for (int take = 0; take < 4; take++)
        {
            // Read before getting out, so the first value belongs to the boarding in the
            // constructor and the next three to the retakes of the earlier rounds.
            shown.Add(Hub.TutoStart.Active);
            Hub.ChangeControl(PlayerControlEnum.Character, init: false);
            _session.Run(0.5f);
            Hub.ChangeControl(PlayerControlEnum.Airplane, init: false, aircraft: Aircraft);
            _session.Frame();
        }

        Assert.Equal([true, true, true, false], shown);
        // The aircraft has been taken five times by now, counting the constructor and the last
        // round, yet the stored count stops at three.
        Assert.Equal(3, Prefs.GetInt("tutostart"));
    }

    /// <summary>
    /// Places the tree 40 m to the side before it enters the scene, so that it does not appear
    /// inside the flown aircraft.
    /// </summary>
    private SceneObject Spawn(SceneObject tree)
    {
        tree.Position = Aircraft.Owner.Position + new Vector3(40f, 0f, 0f);
        return Scene.Spawn(tree);
    }
}
