/*
 * Supplies the texts, rating and winning condition of a ring flight: OnPlay succeeds only when
 * isMissionOK is set and the aircraft has stopped in the destination volume.
 */
namespace Windsock.Game.Missions;

/// <summary>A passenger flight through a chain of rings.</summary>
public sealed class CheckMain : RingMission
{
    public bool ManGetOutAtEnd = true;

    public CheckMain()
    {
        msgGoal = "Wait for your <color=#FBCF40>Passenger</color>, and fly over the region";
        msgWarning = "Go through the <color=#FBCF40>checkpoints</color>.";
        msg7 = "Great! <color=#FBCF40>Reduce</color> your speed to land.";
        msgOK = "<color=\"green\">Great</color>, your passenger is very <color=\"green\">happy</color>!";
    }

    protected override int Rating => RatingFor(NbStars > 0, ChecklistOK);

    protected override void OnPlay()
    {
        if (isMissionOK && HasArrived)
            MissionOK();
    }

    /// <summary>
    /// MissionOK stops the running routines before it calls this, so the delayed exit is scheduled
    /// after that stop.
    /// </summary>
    protected override void OnSuccess()
    {
        if (ManGetOutAtEnd)
            CallLater(ManGetOutFct, 1f);
    }
}
