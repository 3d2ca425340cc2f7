/*
 * Offers independent text helpers that return new strings and leave their input as it was.
 */
using System.Globalization;

namespace Quib;

/// <summary>Cuts and tidies texts.</summary>
public static class StringHelper
{
    /// <summary>
    /// "abcdefg" in chunks of 3 gives "abc", "def" and "g"; a size below 1 throws.
    /// </summary>
    public static IEnumerable<string> SplitIntoChunks(string str, int chunkSize) =>
        str.Chunk(chunkSize).Select(characters => new string(characters));

    /// <summary>
    /// The result depends on the current culture: under Turkish rules, "i" becomes a dotted
    /// capital.
    /// </summary>
    public static string FirstCharToUpper(string? input) =>
        input switch
        {
            null => throw new ArgumentNullException(nameof(input)),
            "" => throw new ArgumentException("input cannot be empty", nameof(input)),
            _ => char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..],
        };

    /// <summary>Keeps ASCII letters and digits, spaces and hyphens.</summary>
    public static string RemoveNonAlphanumericCharacters(string str) =>
        string.Concat(str.Where(character => char.IsAsciiLetterOrDigit(character) || character is ' ' or '-'));
}
