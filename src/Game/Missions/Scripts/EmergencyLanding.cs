/*
 * Replaces the landing gear with loose debris and accepts only a stop on water. EmergencyMission
 * calls Break 19 seconds after take-off, which switches the destination at once and starts
 * DetachGear as a routine, so the parts fall one after another while the flight goes on. OnSuccess
 * then requests a respawn.
 */
namespace Windsock.Game.Missions;

/// <summary>The landing gear breaks off, and the aircraft has to come down on water.</summary>
public sealed class EmergencyLanding : EmergencyMission
{
    public EmergencyLanding()
    {
        msgGoal = "All the passengers are on board, you can go to <color=\"green\">Port City</color>.";
        msgWarning = "<color=red>Warning...</color> There is a problem with the <color=#FBCF40>landing gear</color>";
        msgWarning2 = "You have to land on the <color=#FBCF40>WATER</color>";
    }

    protected override float FailureDelay => 19f;

    protected override void Begin()
    {
        base.Begin();
        Aircraft.SetHasWaterLanding();
    }

    protected override void Break()
    {
        audioWarning.Play();
        SwitchDestination(DestinationPos2, DestinationPos1);
        Aircraft.AnimGear.IfPresent()?.Remove();
        StartRoutine(DetachGear());
    }

    /// <summary>
    /// The destination volume is not consulted: any stop on water counts, while a stop on the
    /// ground leaves the mission running.
    /// </summary>
    protected override void JudgeLanding()
    {
        if (IsOnWater && IsSlow)
            MissionOK();
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        World.MissionMustRepawn = true;
    }

    protected override IEnumerable<Wait> MessageInstruction()
    {
        yield return Wait.For(UntilTheEmergency());
        Say(msgWarning2);
        yield return Touchdown(onWater: true);
        Say(msgBrake);
    }

    private IEnumerable<Wait> DetachGear()
    {
        SceneObject aircraft = Aircraft.Owner;
        // The index is taken before missing parts are filtered out, so each part keeps its place
        // in the timing below.
        foreach (var (index, part) in Aircraft.allDestructibleGears.Index().Where(gear => gear.Item.IsPresent()))
        {
            // Reparenting to the aircraft's own parent frees the part from the aircraft's movement
            // before the impulses throw it off.
            part.SetParent(aircraft.Parent);
            Body body = part.Find<Body>() ?? part.Add(new Body());
            body.AddImpulse(
                aircraft.Forward * 40f * Aircraft.vitesseSpeed01 + aircraft.Right * Utils.nbRandomSens() * 10f + Vector3.Up * 6f);
            body.AddTorqueImpulse(new Vector3(Utils.nbRandomSens(), Utils.nbRandomSens(), Utils.nbRandomSens()));
            audioDetach.Play();
            // The pauses shrink from 0.7 to 0.5, 0.3 and 0.1 seconds, which suits indices up to 3;
            // a fifth part would give a negative wait.
            yield return Wait.Seconds(0.7f - 0.2f * index);
        }
    }
}
