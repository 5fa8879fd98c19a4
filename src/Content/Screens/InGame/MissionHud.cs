/*
 * Builds the mission display under a canvas and returns the MissionGui that works it. AddTo makes
 * a hidden root, puts the component on it and then fills the component's fields with widgets as
 * they are created; AddChecklist and AddProgress do the same for their own panels. The texts start
 * empty and nothing here updates them later, so a widget that is not stored in its field can't be
 * reached by the component.
 */
using Windsock.Content.Screens.Kit;
using Windsock.Content.Sounds;

namespace Windsock.Content.Screens.InGame;

/// <summary>The instruction line, and under the pause button the checklist, the score and the progress bar.</summary>
public static class MissionHud
{
    private const float Width = 250f;

    public static MissionGui AddTo(SceneObject canvas)
    {
        SceneObject root = canvas.Box("Mission").Hidden();
        MissionGui hud = root.Add(new MissionGui { audioType = root.Sound(SoundBank.TypingLoop) });
        (hud.audioType.Loop, hud.audioType.Volume) = (true, 0.4f);

        // Anchored to both top corners, so the panel widens with the canvas. Its left edge is at
        // 250 + 32 = 282, which clears the status column (16 to 266) by 16.
        hud.CanvasInstruction = root.Panel("Instruction").Spanning(
            Anchor.TopLeft, Anchor.TopRight, new Vector2(Width + 32f, -96f), new Vector2(-332f, -16f));
        hud.InstructionText = hud.CanvasInstruction.Label("", 21f).Inset(16f, 6f, 16f, 6f);

        // Three panels of 44 and two gaps of 8 need 148 of the 160 height, so a fourth panel would
        // not fit.
        SceneObject column = root.Column("Status", 8f).At(Anchor.TopLeft, 16f, -84f, Width, 160f);
        AddChecklist(hud, column.Panel("Checklist", radius: Theme.ControlRadius).Sized(0f, 44f));
        hud.CanvasLabel = column.Panel("Score", radius: Theme.ControlRadius).Sized(0f, 44f);
        hud.scoreTexte2 = hud.CanvasLabel.Title("", 19f, Anchor.Left).Inset(14f, 2f, 10f, 2f);
        AddProgress(hud, column.Panel("Progress", radius: Theme.ControlRadius).Sized(0f, 44f));
        return hud;
    }

    private static void AddChecklist(MissionGui hud, SceneObject panel)
    {
        hud.CanvasChecklist = panel;
        // The right inset of 44 keeps the text off the mark, which takes 28 + 9 = 37 from that
        // edge.
        hud.checkListTexte = panel.Title("", 19f, Anchor.Left).Inset(14f, 2f, 44f, 2f);
        SceneObject box = panel.Panel("Mark", Theme.Raised, 7f).At(Anchor.Right, -9f, 0f, 28f, 28f);
        Image tick = box.Icon(Icons.Check, 24f, Theme.Good.WithAlpha(0f));
        panel.Add(new ChecklistKeys(hud, box.Label("", 13f, color: Theme.Muted)));
        // The alpha is the target times the phase. For 1 it grows from clear to full, while for 0
        // it is zero at every phase, so Uncheck drops the tick at once instead of fading it.
        Clip FadeTo(float alpha) =>
            new Clip(0.2f).Value(value => tick.Color = Theme.Good.WithAlpha(value), phase => alpha * phase);

        hud.checkAnim = box.Add(new Animator());
        hud.checkAnim.AddState("Uncheck", FadeTo(0f));
        hud.checkAnim.AddState("Check", FadeTo(1f));
        hud.checkAnim.AddTrigger("Check", "Check").AddTrigger("Uncheck", "Uncheck");
    }

    private static void AddProgress(MissionGui hud, SceneObject panel)
    {
        hud.CanvasProgress = panel;
        (hud.spriteContent, hud.spriteDistance, hud.spriteNearGround) = (Icons.Smile, Icons.Plane, Icons.Down);
        hud.spritePasContent = hud.spritePasDistance = hud.spritePasNearGround = Icons.Warning;
        hud.progressBarLabel = panel.Icon(Icons.Smile, color: Theme.Accent).At(Anchor.Left, 10f, 0f, 26f, 26f);

        // Starts at 46 because the icon before it ends at 10 + 26 = 36.
        SceneObject bar = panel.Box("Bar").Inset(46f, 14f, 14f, 14f);
        hud.progressBar = bar.ProgressBar(Theme.Good);

        // Each mark stands where the bar ends when the third star is lost.
        SceneObject Mark(float fill) =>
            bar.Icon(Icons.Star, color: Theme.Accent).At(new Vector2(fill, 0.5f), 0f, 0f, 22f, 22f).Owner;
        (hud.SeuilStarFollow, hud.SeuilStarSatisfied, hud.SeuilNearGround) = (Mark(0.46f), Mark(0.3f), Mark(0.42f));
    }
}
