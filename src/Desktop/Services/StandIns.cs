namespace Windsock.Desktop.Services;

/// <summary>The desktop's local implementations of a phone's services.</summary>
public static class StandIns
{
    public static void Install(Runtime runtime)
    {
        var analytics = new LocalAnalytics(runtime.Options.DataFolder);
        runtime.Services.Provide<IOnlineServices>(analytics);
        runtime.Services.Provide<IAnalytics>(analytics);
        runtime.Services.Provide<ITextKeyboard>(new TextPrompt());
    }
}
