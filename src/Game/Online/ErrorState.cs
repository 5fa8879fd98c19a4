namespace Windsock.Game.Online;

/// <summary>Why a cloud-save request failed. The first three are the client's own; the server sends the others by name.</summary>
public enum ErrorState
{
    ERROR_REQUEST_FAILED = 0,
    ERROR_INVALID_RESPONSE = 1,
    ERROR_RATE_LIMITED = 2,
    ERROR_INVALID_REQUEST = 3,
    ERROR_INVALID_TOKEN = 4,
    ERROR_NOT_INSERTED = 5,
    ERROR_NOT_DELETED = 6,
    ERROR_EMAIL_ALREADY_IN_USE = 7,
    ERROR_EMAIL_OR_PASSWORD_INCORRECT = 8,
    ERROR_INVALID_AUTH_TOKEN = 9,
    ERROR_FAILED_TO_SEND_MAIL = 10,
}
