namespace Quib.Authentication;

public enum AuthenticateErrorType
{
    Connectivity = 0,
    AccountResolveIssue = 1,
    AccountDoesntExist = 2,
    UserCancelled = 3,
}

/// <summary>A failed login or link, in the terms that a caller can act on.</summary>
public sealed record AuthenticateError(AuthenticateErrorType Error);
