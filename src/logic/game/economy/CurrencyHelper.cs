/*
 * Divides an amount by 1000 until it is below 1000, counting the steps to pick a suffix.
 */
namespace PetShop.Game;

/// <summary>The one way an amount is abbreviated for the player.</summary>
public static class CurrencyHelper
{
    static readonly string[] suffix = ["", "k", "m", "b", "t", .. Letters(""), .. Letters("A"), .. Letters("B")];

    public static string CurrencyToString(double valueToConvert)
    {
        var mantissa = valueToConvert;
        var power = 0;
        while (mantissa >= 1000)
        {
            mantissa /= 1000;
            // There are 83 suffixes, so an amount needing an 83rd division is given whole in
            // exponent form.
            if (++power == suffix.Length)
                return valueToConvert.ToString("e2");
        }

        var text = mantissa.ToString(power == 0 ? "0" : "0.###");
        // Cuts to four characters: 12345 becomes 12.345, then 12.3k; 123456 becomes 123.456, then
        // "123.", then 123k.
        if (text.Contains('.'))
            text = text[..Math.Min(text.Length, 4)].TrimEnd('.');
        return text + suffix[power];
    }

    static IEnumerable<string> Letters(string prefix) =>
        Enumerable.Range('A', 26).Select(letter => prefix + (char)letter);
}
