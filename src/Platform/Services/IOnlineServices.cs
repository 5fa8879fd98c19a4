namespace Windsock.Platform.Services;

/// <summary>Whether the device can run the online services.</summary>
public enum DependencyStatus
{
    Available,
    Disabled,
    Invalid,
    Missing,
    Permission,
    UpdateRequired,
    Updating,
    Other,
}

/// <summary>The start-up of the analytics, remote-configuration and push services. Answers may come on any thread.</summary>
public interface IOnlineServices
{
    bool VerboseLogging { set; }

    /// <summary>Null when the device cannot give one.</summary>
    IInstallationIds? Installations { get; }

    void CheckDependencies(Action<DependencyStatus> done);
}

public interface IInstallationIds
{
    void RequestId(Action<string> done);
}
