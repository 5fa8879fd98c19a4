namespace Windsock.Game.Online;

/// <summary>Whether a cloud-save request was created.</summary>
public enum RequestState
{
    RATE_LIMITED = 0,
    SUCCESS = 1,
}
