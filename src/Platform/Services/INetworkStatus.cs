namespace Windsock.Platform.Services;

/// <summary>Whether the device has a connection. Without one the system's own answer is used.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}
