namespace Quib.Authentication;

/// <summary>Keeps what opens an account out of the log.</summary>
static class Credential
{
    const string Mask = "****";
    const int ShortestWithAHint = 24;

    /// <summary>The end of a long credential is left in, to tell two of them apart.</summary>
    public static string Masked(string credential) =>
        credential.Length < ShortestWithAHint ? Mask : Mask + credential[^4..];
}
