/*
 * Walks through the checks in a routine: each item is shown on the mission display, polled until
 * IsDone accepts it, ticked off and followed by a short pause. ChecklistOK turns true only after
 * the last item.
 */
namespace Windsock.Game.Missions;

/// <summary>The pre-flight checklist: doors, seat belt, lights, tower and gear, checked in that order.</summary>
public sealed class ChecklistInstruction : Component
{
    private const int GearItem = 4;
    private const float PauseAfterItem = 1.5f;

    public bool ChecklistOK;
    public int CurrentCheck;

    private static MissionGui Hud => Config.MyManageDialog!.myMissionGui;

    public void StartChecklist()
    {
        ChecklistOK = false;
        CurrentCheck = 0;
        StartRoutine(CheckItems());
    }

    /// <summary>
    /// The numbers follow the order of Config.AllChecklist, so both must change together. Either
    /// kind of radio request passes item 3.
    /// </summary>
    private static bool IsDone(int item, ControlManager cockpit, AircraftPhysics aircraft) => item switch
    {
        0 => cockpit.myDoor.onOff,
        1 => cockpit.mySeatbelt.onOff,
        2 => aircraft.thisLights.blightCollision && aircraft.thisLights.blightPosition,
        3 => cockpit.myRadio.isAskedLand || cockpit.myRadio.isAskedTakeOff,
        _ => !aircraft.GearON,
    };

    private IEnumerable<Wait> CheckItems()
    {
        AircraftPhysics aircraft = Config.MyAircraft!;
        // Only an aircraft with animated gear and no water landing gets the gear check, making
        // five items; others stop after four.
        int items = aircraft.hasAnimGear && !aircraft.hasWaterLanding ? GearItem + 1 : GearItem;
        for (int item = 0; item < items; item++)
        {
            CurrentCheck = item;
            Hud.SetNewCheck(Config.AllChecklist[item]);
            while (!IsDone(item, Config.MyControl!, aircraft))
                yield return Wait.Seconds(Config.ActiveWaitCoroutineHz);
            Hud.SetCheckOK();
            yield return Wait.Seconds(PauseAfterItem);
        }

        Hud.SetCheckAllOK();
        ChecklistOK = true;
    }
}
