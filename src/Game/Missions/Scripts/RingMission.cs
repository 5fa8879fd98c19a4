namespace Windsock.Game.Missions;

/// <summary>A mission that may lead through a chain of rings, which must be passed in order, before its landing.</summary>
public abstract class RingMission : MissionScript
{
    public SceneObject DestinationPos = null!;
    public CheckOne? FirstCheck;

    /// <summary>The ring to pass next.</summary>
    public CheckOne? CurrentCheck;

    /// <summary>The landing phase is open.</summary>
    public bool isMissionOK;

    public string msgWarning = "";
    public string msg7 = "";
    public string msg8 = BrakeText;

    public void ValidCheckpoint()
    {
        if (Config.Step != StepEnum.Play || CurrentCheck is null)
            return;

        CurrentCheck.stopClignote(desactive: true);
        World.audioOK.Play();
        isMissionOK |= CurrentCheck.nextCheck is null;
        HeadFor(CurrentCheck.nextCheck);
    }

    public void MissCheckpoint()
    {
        if (Config.Step != StepEnum.Play || isFinnished)
            return;
        World.audioKO.Play();
        MissionFAILED();
    }

    public void MissionFAILED() => Fail("You have missed a checkpoint...");

    protected override void Begin()
    {
        isMissionOK = false;
        HeadFor(FirstCheck);
        ShowStarCount();
    }

    protected override IEnumerable<Wait> MessageInstruction() => UsualInstructions(msgWarning, () => isMissionOK, msg7, msg8);

    private void HeadFor(CheckOne? ring)
    {
        CurrentCheck = ring ?? CurrentCheck;
        ring?.startClignote();
        Map.SetDesitination(ring?.Owner ?? DestinationPos);
    }
}
