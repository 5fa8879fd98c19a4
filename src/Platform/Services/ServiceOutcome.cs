namespace Windsock.Platform.Services;

/// <summary>How an asynchronous service request ended.</summary>
public enum ServiceOutcome
{
    Succeeded,
    Failed,
    Cancelled,
}
