/*
 * Walks a document tree and appends each node to one StringBuilder, which every helper returns so
 * that calls can be chained. AppendValue picks the form by node type, and arrays and objects call
 * it again for what they hold.
 */
using System.Text;

namespace PetShop.Json;

/// <summary>Prints a document in the compact form that saves and cloud records keep.</summary>
static class JsonPrinter
{
    /// <summary>
    /// JsonPrinter and JsonParser both look characters up here by index, so this string and
    /// EscapeLetters must keep the same length and order.
    /// </summary>
    public const string EscapedCharacters = "\"\\\a\b\f\n\r\t\0";

    /// <summary>What follows the backslash, for each of <see cref="EscapedCharacters"/>.</summary>
    public const string EscapeLetters = "\"\\abfnrt0";

    public static string Print(JsonValue? document) => new StringBuilder().AppendValue(document).ToString();

    /// <summary>
    /// A C# null matches no type pattern and so falls to the last arm.
    /// </summary>
    static StringBuilder AppendValue(this StringBuilder text, JsonValue? value) =>
        value switch
        {
            JsonBoolean boolean => text.Append(boolean.Value ? "true" : "false"),
            JsonNumber number => text.Append(number.Text),
            JsonString words => text.AppendQuoted(words.Value),
            JsonArray array => text.AppendArray(array),
            JsonObject record => text.AppendObject(record),
            _ => text.Append("null"),
        };

    static StringBuilder AppendArray(this StringBuilder text, JsonArray array)
    {
        text.Append('[');
        for (int i = 0; i < array.Items.Count; i++)
            text.Append(i > 0 ? "," : "").AppendValue(array.Items[i]);
        return text.Append(']');
    }

    static StringBuilder AppendObject(this StringBuilder text, JsonObject record)
    {
        text.Append('{');
        for (int i = 0; i < record.Members.Count; i++)
        {
            var (name, value) = record.Members.GetAt(i);
            text.Append(i > 0 ? "," : "").AppendQuoted(name).Append(':').AppendValue(value);
        }
        return text.Append('}');
    }

    static StringBuilder AppendQuoted(this StringBuilder text, string value)
    {
        text.Append('"');
        foreach (char character in value)
        {
            if (character > 127)
                text.Append($"\\u{(int)character:x4}");
            else if (EscapedCharacters.IndexOf(character) is >= 0 and var known)
                text.Append('\\').Append(EscapeLetters[known]);
            else
                text.Append(character);
        }
        return text.Append('"');
    }
}
