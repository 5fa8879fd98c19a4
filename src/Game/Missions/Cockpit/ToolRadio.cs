/*
 * Plays one transmission at a time in a routine. SetState is a toggle: switching on starts Chatter
 * or Request, and either one ends by calling SetState again to switch off. PlanChatter and
 * PlayUseless call each other in turn, which keeps the chatter coming until the calls are
 * cancelled. The two isAsked flags outlast the transmission, so the checklist can read them until
 * they are reset.
 */
namespace Windsock.Game.Missions;

/// <summary>The radio: a press asks the tower for clearance, and now and then it plays other traffic by itself.</summary>
public sealed class ToolRadio : TwoStateButton, IPointerHandler
{
    private const float SecondsBeforeAnswer = 1f;

    /// <summary>What is playing is background chatter.</summary>
    public bool currentSoundUseless;

    /// <summary>Seconds to the next chatter: as drawn, their mean, and the width of their spread.</summary>
    public float UselessRandomHZ;
    public int UselessSoundHZ = 35;
    public int UselessSoundRD = 10;

    public bool isAskedLand;
    public bool isAskedTakeOff;
    public AudioClip[] askTakeoff = [];
    public AudioClip[] askLand = [];
    public AudioClip[] answerTakeoff = [];
    public AudioClip[] answerLand = [];
    public AudioClip[] uselessRadio = [];
    public AudioSource audioRadio = null!;
    public Image ControlTowerIcon = null!;

    private Routine? radioCoroutine;
    /// <summary>
    /// Index of the clip last played from each list; -1 matches no draw, so the first draw stands.
    /// </summary>
    private int lastAskTakeoff = -1;
    private int lastAskLand = -1;
    private int lastAnswerTakeoff = -1;
    private int lastAnswerLand = -1;
    private int lastUselessRadio = -1;

    /// <summary>
    /// False without an aircraft as well, so a request then counts as one for landing.
    /// </summary>
    private static bool IsOnGround => Config.MyAircraft.IfPresent()?.Status == AircraftPhysics.StatusEnum.Ground;

    /// <summary>Switches the radio over: on to chatter when <paramref name="fromCPU"/>, otherwise to a request.</summary>
    public void SetState(bool fromCPU, bool playClipSound)
    {
        // Read before Silence, which shows the switch as off and would turn every press into
        // switching on.
        bool on = !onOff;
        Silence();
        if (on)
        {
            Show(ControlTowerIcon.Enabled = true);
            radioCoroutine = StartRoutine(fromCPU ? Chatter() : Request());
        }
        else if (currentSoundUseless && !fromCPU)
        {
            // A player who cuts chatter short also cancels the chatter already planned; it resumes
            // when PlanChatter next runs, as on enabling.
            CancelAllCalls();
        }

        if (playClipSound)
            thisAudio.Play();
    }

    public void PlayUseless()
    {
        // Planned before the radio is checked, so a busy radio skips this chatter without breaking
        // the chain.
        PlanChatter();
        if (!onOff)
            SetState(fromCPU: true, playClipSound: true);
    }

    public void ResetIsAsked(bool istakeoff, bool island)
    {
        // Clears just the flags whose argument is true and leaves the other as it was.
        isAskedTakeOff &= !istakeoff;
        isAskedLand &= !island;
    }

    public void Reset()
    {
        CancelAllCalls();
        Silence();
        ResetIsAsked(istakeoff: true, island: true);
    }

    public void OnPress(PointerData pointer) => SetState(fromCPU: false, playClipSound: true);

    protected override void OnEnable() => PlanChatter();

    protected override void OnDisable() => Reset();

    private void Silence()
    {
        radioCoroutine?.Stop();
        thisAudio.Stop();
        audioRadio.Stop();
        Show(ControlTowerIcon.Enabled = false);
    }

    private void PlanChatter()
    {
        // With 35 and 10 the draw is 0 to 10 and 5 is taken off, giving 30 to 40 seconds.
        UselessRandomHZ = UselessSoundHZ + Utils.nbRandom(UselessSoundRD + 1) - UselessSoundRD * 0.5f;
        CallLater(PlayUseless, UselessRandomHZ);
    }

    private IEnumerable<Wait> Chatter()
    {
        currentSoundUseless = true;
        yield return Transmit(uselessRadio, ref lastUselessRadio);
        // Switches off, as the radio is on here. Passing fromCPU keeps the next planned chatter
        // from being cancelled.
        SetState(fromCPU: true, playClipSound: false);
    }

    private IEnumerable<Wait> Request()
    {
        // Being false, this also lets the closing SetState below leave the planned chatter alone,
        // though it passes fromCPU as false.
        currentSoundUseless = false;
        isAskedTakeOff |= IsOnGround;
        isAskedLand |= !IsOnGround;
        yield return IsOnGround ? Transmit(askTakeoff, ref lastAskTakeoff) : Transmit(askLand, ref lastAskLand);
        thisAudio.Play();
        yield return Wait.Seconds(SecondsBeforeAnswer);
        thisAudio.Play();
        yield return IsOnGround ? Transmit(answerTakeoff, ref lastAnswerTakeoff) : Transmit(answerLand, ref lastAnswerLand);
        SetState(fromCPU: false, playClipSound: true);
    }

    /// <summary>Plays any clip of the list but the last one played, and returns the wait for its end.</summary>
    private Wait Transmit(AudioClip[] clips, ref int last)
    {
        // Needs at least one clip. A repeated draw moves on by one and wraps: with four clips,
        // drawing 3 after 3 plays clip 0. A single clip simply repeats.
        int drawn = Utils.nbRandom(clips.Length);
        last = drawn == last ? (drawn + 1) % clips.Length : drawn;
        audioRadio.Clip = clips[last];
        audioRadio.Play();
        return Wait.Seconds(clips[last].Length);
    }
}
