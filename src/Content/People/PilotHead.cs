namespace Windsock.Content.People;

/// <summary>Gives the pilot's cries the right voice, and hides the head while a cockpit camera looks out of it.</summary>
internal sealed class PilotHead(MeshRenderer head, bool isFemale) : Component
{
    private const float HidingDistance = 0.75f;

    protected override void OnFirstFrame() => Config.MyBlood.IfPresent()?.isMale = !isFemale;

    protected override void OnLateUpdate()
    {
        bool isSeen = Camera.Main is not { } camera || Vector3.Distance(camera.Owner.Position, head.Owner.Position) > HidingDistance;
        if (head.Enabled != isSeen)
            head.Enabled = isSeen;
    }
}
