using Windsock.Content.Missions;
using Windsock.Playtest.Flying;

namespace Windsock.Tests.Content.Missions;

/// <summary>The sign at the edge of the screen that shows where the leader of an escort went.</summary>
public sealed class LeaderSignTests
{
    [Theory]
    [InlineData(-1f, 0f, "left")]
    [InlineData(1f, 0f, "right")]
    [InlineData(1f, -1f, "right")]
    public void A_leader_out_of_view_puts_the_sign_on_its_side_of_the_screen(float across, float along, string edge)
    {
        Mission mission = MissionTable.All[7];
        using Session session = MissionFlight.StartAtMarker(mission);
        new MissionFlight(session, mission).TakeOff();
        ArrestBeacon beacon = Config.MyAirplaneMaps!.CurrentMissionPrefab!.FindBelow<ArrestBeacon>()!;
        Image sign = beacon.Owner.Get<Image>();
        Assert.False(sign.Enabled);

        // Far out to one side, and well behind in the last case, where the picture would mirror it to the left half.
        SceneObject leader = Config.MyAirplaneMaps.CurrentMissionPrefab.FindBelow<AircraftAI>()!.Owner;
        session.AfterFrame = () =>
        {
            SceneObject eye = Camera.Main!.Owner;
            leader.Position = eye.Position + (eye.Right * across + eye.Forward * (along - 0.05f)) * 500f;
        };
        session.Run(0.5f);

        Rect place = beacon.Owner.Get<UiRect>().ScreenRect;
        float middle = place.Centre.X;
        Assert.True(sign.Enabled);
        Assert.InRange(place.Width, 0.9f * place.Height, 1.1f * place.Height);
        Assert.Equal(edge, middle < App.Display.Width / 2f ? "left" : "right");
        Assert.InRange(Math.Min(middle, App.Display.Width - middle), 0f, 100f);
    }
}
