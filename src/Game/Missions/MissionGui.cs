/*
 * Runs the on-screen text and gauges of a mission. ActiveMission needs the current mission to be
 * set already, since it picks the visible canvases from that mission's type. SetInstruction only
 * stores a message and resets the counters; OnUpdate then waits out the delay, reveals the text
 * through TypeOn, and calls InstructionEnd when the time is up. The checklist, score and progress
 * methods write straight to their widgets and share no state with the instruction.
 */
using static Windsock.Game.Core.Config.MissionTypeEnum;

namespace Windsock.Game.Missions;

/// <summary>The display of a running mission: the instruction line, the checklist item, the score and the progress bar.</summary>
public sealed class MissionGui : Component
{
    private const float SecondsPerLetter = 0.04f;
    private const float UntilReplaced = 99999f;

    public string msgInstruction = "";
    public bool isInstruction;
    public float countTotalInstruction;
    public float delayInstruction;
    public Label InstructionText = null!;
    public AudioSource audioType = null!;
    public SceneObject CanvasInstruction = null!;
    public Animator checkAnim = null!;
    public Label checkListTexte = null!;
    public Label scoreTexte2 = null!;
    public SceneObject CanvasChecklist = null!;
    public SceneObject CanvasLabel = null!;
    public SceneObject CanvasProgress = null!;
    public SceneObject SeuilStarFollow = null!;
    public SceneObject SeuilStarSatisfied = null!;
    public SceneObject SeuilNearGround = null!;
    public Image progressBar = null!;
    public Image progressBarLabel = null!;
    public Sprite spriteContent = null!;
    public Sprite spritePasContent = null!;
    public Sprite spriteDistance = null!;
    public Sprite spritePasDistance = null!;
    public Sprite spriteNearGround = null!;
    public Sprite spritePasNearGround = null!;
    public float countTimeInstruction;
    public float countDelayInstruction;
    /// <summary>
    /// Length of the revealed prefix of msgInstruction, tag characters included; it ends one past
    /// the message's length.
    /// </summary>
    public int countLettreInstruction;

    public string msgInstructionPur => msgInstruction;

    public void ActiveMission(bool yes)
    {
        Owner.Active = yes;
        if (!yes)
            return;

        Config.MissionTypeEnum type = Config.MyAirplaneMaps!.CurrentMission!.Type;
        InstructionEnd();
        // Stars shows only the label, RazmotteStar the label and the bar, the two checklist types
        // named below the checklist and the bar, and other types the checklist and the label.
        CanvasChecklist.Active = type is not (Stars or RazmotteStar);
        CanvasLabel.Active = type is not (ChecklistSatisfaction or ChecklistFollow);
        CanvasProgress.Active = type is ChecklistSatisfaction or ChecklistFollow or RazmotteStar;
        SeuilStarSatisfied.Active = type == ChecklistSatisfaction;
        SeuilStarFollow.Active = type == ChecklistFollow;
        SeuilNearGround.Active = type == RazmotteStar;
    }

    /// <summary>Types a message out after the delay, and closes it after the time; a time of 0 keeps it.</summary>
    public void SetInstruction(string msg, float time, float delay)
    {
        CanvasInstruction.Active = true;
        isInstruction = true;
        (countTimeInstruction, countDelayInstruction, countLettreInstruction) = (0f, 0f, 0);
        // The time includes the delay: time 5 with delay 2 starts typing at 2 seconds and closes
        // just after 5, so a delay longer than the time shows no text.
        countTotalInstruction = time == 0f ? UntilReplaced : time;
        delayInstruction = delay;
        msgInstruction = msg;
        InstructionText.Text = "";
    }

    public void InstructionEnd()
    {
        isInstruction = false;
        CanvasInstruction.Active = false;
        audioType.Stop();
    }

    public void SetNewCheck(string msg)
    {
        checkAnim.Owner.Active = true;
        if (checkAnim.State == "Check")
            checkAnim.SetTrigger("Uncheck");
        checkListTexte.Text = msg;
    }

    public void SetCheckOK()
    {
        // Drops an uncheck still waiting from SetNewCheck, which could otherwise undo the tick.
        checkAnim.ResetTrigger("Uncheck");
        checkAnim.SetTrigger("Check");
        Config.MyAirplaneMaps!.audioOK.Play(0.25f);
    }

    public void SetCheckAllOK()
    {
        checkAnim.SetTrigger("Uncheck");
        checkListTexte.Text = "Checklist <color=\"green\">OK</color>";
        checkAnim.Owner.Active = false;
    }

    public void SetScore(string msg) => scoreTexte2.Text = msg;

    public void SetScore2(string msg) => SetScore(msg);

    public void SetProgressBar(float v) => progressBar.FillAmount = v;

    /// <summary>
    /// An unknown name keeps the current sprite.
    /// </summary>
    public void SetProgressBarLabel(string label) => progressBarLabel.Sprite = label switch
    {
        "content" => spriteContent,
        "pascontent" => spritePasContent,
        "distance" => spriteDistance,
        "pasdistance" => spritePasDistance,
        "nearground" => spriteNearGround,
        "pasnearground" => spritePasNearGround,
        _ => progressBarLabel.Sprite,
    };

    protected override void OnUpdate()
    {
        // An empty message does not advance the clock either, so its canvas stays open until
        // InstructionEnd or another message.
        if (!isInstruction || msgInstruction.Length == 0)
            return;

        countDelayInstruction += Clock.Delta;
        if (countDelayInstruction > countTotalInstruction)
            InstructionEnd();
        else if (countDelayInstruction >= delayInstruction)
            TypeOn();
    }

    private void TypeOn()
    {
        // One past the end means the last letter has had its full 0.04 seconds, so the sound can
        // stop.
        if (countLettreInstruction > msgInstruction.Length)
        {
            audioType.Stop();
            InstructionText.Text = msgInstruction;
            return;
        }

        SkipTags();
        if (InstructionText.Text.Length != countLettreInstruction)
            InstructionText.Text = msgInstruction[..countLettreInstruction];

        countTimeInstruction += Clock.Delta;
        if (countTimeInstruction <= SecondsPerLetter)
            return;
        // Keeping the remainder holds the average at 25 letters a second; as a frame adds at most
        // one step, frames longer than 0.04 seconds type more slowly.
        countTimeInstruction -= SecondsPerLetter;
        countLettreInstruction++;
        if (!audioType.IsPlaying)
            audioType.Play();
    }

    /// <summary>A tag is never shown in part.</summary>
    private void SkipTags()
    {
        // With a three-character tag at the start the count jumps from 0 to 3, so the tag appears
        // whole. The loop takes adjacent tags together, and an opening bracket that is never
        // closed is typed as plain text.
        while (countLettreInstruction < msgInstruction.Length && msgInstruction[countLettreInstruction] == '<'
            && msgInstruction.IndexOf('>', countLettreInstruction) is var end and >= 0)
            countLettreInstruction = end + 1;
    }
}
