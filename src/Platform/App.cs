namespace Windsock.Platform;

/// <summary>The application as the game sees it.</summary>
public static class App
{
    public const string ProductName = "Windsock";
    public const string CompanyName = "Drovix";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The package identifier that stores and servers know the game by.</summary>
    public static string Identifier => Settings.Text("packageName", "com.drovix.windsock");

    public static string DataFolder => Runtime.Current.Options.DataFolder;
    public static Settings Settings => Runtime.Current.Options.Settings;
    public static Display Display => Runtime.Current.Display;

    /// <summary>The host's implementation of a service, or null where it has none.</summary>
    public static T? Service<T>() where T : class => Runtime.Current.Services.Find<T>();

    /// <summary>Closes the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
