/*
 * Builds identifiers by drawing each character independently from a fixed alphabet through Rng; a
 * length of zero gives an empty text, and uniqueness is not checked.
 */
namespace Quib;

/// <summary>Random identifiers, which are not fit for secrets.</summary>
public static class GUIDHelper
{
    public static string CreateAlphanumericGUID(int length) => Draw(length, "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789");

    public static string CreateNumericGUID(int length) => Draw(length, "0123456789");

    static string Draw(int length, string alphabet) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => alphabet[Rng.Range(0, alphabet.Length)]));
}
