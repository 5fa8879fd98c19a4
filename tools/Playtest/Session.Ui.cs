namespace Windsock.Playtest;

public sealed partial class Session
{
    /// <summary>What the shown labels read, without their tags. Labels under a modal are included.</summary>
    public IReadOnlyList<string> VisibleTexts =>
        [.. Scene.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0).Select(label => label.PlainText)];

    /// <summary>Some shown label contains the text.</summary>
    public bool Shows(string text) => VisibleTexts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>An enabled control with this object name or caption lies where the mouse can reach it.</summary>
    public bool CanClick(string name) => FindControl(name) is not null;

    /// <summary>Moves the mouse to the control with this object name or caption, and clicks.</summary>
    public void Click(string name) => Click(PositionOf(name));

    public void Click(Vector2 pixel)
    {
        PostPointer(PointerAction.Move, pixel);
        PostPointer(PointerAction.Press, pixel);
        Frame();
        PostPointer(PointerAction.Release, pixel);
        Frame();
    }

    /// <summary>Presses the mouse, moves it in a straight line over the given time, and releases it.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        PostPointer(PointerAction.Move, from);
        PostPointer(PointerAction.Press, from);
        int frames = (int)MathF.Ceiling(seconds / FrameSeconds);
        for (int i = 1; i <= frames; i++)
        {
            Frame();
            PostPointer(PointerAction.Move, Vector2.Lerp(from, to, i / (float)frames));
        }

        Frame();
        PostPointer(PointerAction.Release, to);
        Frame();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Runtime.Input.Post(new TextEvent(text));
        Frame();
    }

    /// <summary>Queues a mouse event for the next frame.</summary>
    public void PostPointer(PointerAction action, Vector2 pixel) => Runtime.Input.Post(new PointerEvent(action, pixel));

    /// <summary>The middle of the control that <see cref="Click(string)"/> would click.</summary>
    public Vector2 PositionOf(string name) => FindControl(name)?.Rect.ScreenPoint(Anchor.Centre)
        ?? throw new PlaytestException(
            $"No control '{name}' can be clicked. The screen reads: {string.Join(" | ", VisibleTexts)}");

    /// <summary>Every enabled control that the mouse can reach now.</summary>
    public IReadOnlyList<SceneObject> Controls =>
        [.. Scene.FindAll<IPointerHandler>().Select(handler => ((Component)handler).Owner).Where(IsReachable)];

    private SceneObject? FindControl(string name)
    {
        IReadOnlyList<SceneObject> reachable = Controls;
        return reachable.FirstOrDefault(control => control.Name == name)
            ?? reachable.LastOrDefault(control => control.FindAllBelow<Label>().Any(label => label.PlainText == name));
    }

    private bool IsReachable(SceneObject control)
    {
        if (control.Find<UiRect>() is not { } rect || control.Find<Control>() is { Interactable: false })
            return false;
        Vector2 middle = rect.ScreenPoint(Anchor.Centre);
        return new Rect(0f, 0f, App.Display.Width, App.Display.Height)
            .Contains(middle) && Runtime.Ui.HandlerAt(middle) == control;
    }
}
