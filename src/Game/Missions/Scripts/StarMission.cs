/*
 * Sets the carrier as the map destination and wins as soon as HasArrived is true. The stars are
 * not tested in OnPlay, so they bear on the rating and not on success.
 */
namespace Windsock.Game.Missions;

/// <summary>A passenger flight to the aircraft carrier, with two stars on the way.</summary>
public sealed class StarMission : MissionScript
{
    public SceneObject DestinationPos = null!;
    public string msgWarning = "Be careful, the runway is very <color=#FBCF40>small</color>";
    public string msg7 = "Aircraft carrier on approach ! <color=#FBCF40>Reduce</color> your speed to land.";
    public string msg8 = BrakeText;

    public StarMission()
    {
        msgGoal = "Wait for the <color=#FBCF40>Policeman</color>, and go to the <color=\"green\">Aircraft carrier</color>";
        msgOK = "<color=\"green\">Great</color>, your passanger is very <color=\"green\">happy</color>!";
    }

    protected override int Rating => RatingForBothStars;

    protected override void Begin()
    {
        Map.SetDesitination(DestinationPos);
        ShowStarCount();
    }

    protected override void OnPlay()
    {
        if (HasArrived)
            MissionOK();
    }

    protected override void OnSuccess() => ManGetOutFct();

    /// <summary>
    /// The distance is passed as a lambda so that it can be read afresh at each check. A plain bool
    /// would keep the value from the start of the flight.
    /// </summary>
    protected override IEnumerable<Wait> MessageInstruction() => UsualInstructions(msgWarning, () => Map.DestinationDist <= 900f, msg7, msg8);
}
