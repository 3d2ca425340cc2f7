namespace PetShop.Backends;

/// <summary>Why the game backend turned a request down.</summary>
public enum BackendErrorCode
{
    None = 0,
    Unreachable = 1,
    InvalidRequest = 2,
    NotLoggedIn = 3,
    NotYourAccount = 4,
    AccountNotFound = 1001,
    LinkedAccountAlreadyClaimed = 1012,
    LinkedDeviceAlreadyClaimed = 1118,
}

/// <summary>A failed request to the game backend.</summary>
public sealed record BackendError(BackendErrorCode Error, string ErrorMessage = "")
{
    /// <summary>For a request that was given up before it reached the backend.</summary>
    public static BackendError Blank { get; } = new(BackendErrorCode.None);

    public string Report => $"{Error} ({(int)Error}): {ErrorMessage}";
}

sealed class RefusedException(BackendErrorCode code, string message) : Exception(message)
{
    public BackendError Error => new(code, Message);
}
