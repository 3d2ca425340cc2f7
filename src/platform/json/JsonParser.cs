/*
 * Reads JSON text by recursive descent into a tree of JsonValue nodes. Parse creates one parser
 * per text, and its methods share a single position that only moves forward. ReadValue looks at
 * the next token and hands over to the object, array or string reader, which call back into it for
 * nested values. Each reader starts just after its opening character and finishes just past its
 * closing one. Malformed input ends the parse with a SerializerException.
 */
using System.Globalization;
using System.Text;

namespace PetShop.Json;

/// <summary>Parses standard JSON, plus the escapes \a and \0 and the bare words NaN and Infinity.</summary>
sealed class JsonParser(string text)
{
    /// <summary>Room for the deepest value that can be written, and far less than the stack holds.</summary>
    const int MaxDepth = 3 * (ValueWriter.MaxDepth + 1);

    int position;

    public static JsonValue? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            throw new SerializerException("No input");

        var parser = new JsonParser(text);
        var document = parser.ReadValue(depth: 0);
        parser.SkipWhiteSpace();
        return parser.AtEnd ? document : throw parser.Malformed("Unexpected text after the value");
    }

    bool AtEnd => position == text.Length;

    /// <summary>
    /// The depth counts the containers around a value: in [[1]] the outer array is read at 0, the
    /// inner at 1 and the number at 2.
    /// </summary>
    JsonValue? ReadValue(int depth)
    {
        if (depth > MaxDepth)
            throw Malformed("Nested too deeply");
        if (TakeToken('{'))
            return ReadObject(depth + 1);
        if (TakeToken('['))
            return ReadArray(depth + 1);
        if (TakeToken('"'))
            return new JsonString(ReadString());

        // The failed TakeToken calls above have already skipped white space, so the word starts
        // here.
        int start = position;
        while (!AtEnd && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '+' or '-' or '.'))
            position++;
        return text[start..position] switch
        {
            "" => throw Malformed(AtEnd ? "Unexpected end of input" : "Expected a value"),
            "null" => null,
            "true" => new JsonBoolean(true),
            "false" => new JsonBoolean(false),
            var word when IsNumber(word) => new JsonNumber(word),
            _ => throw Malformed("Expected a value"),
        };
    }

    /// <summary>
    /// The word is not empty, as ReadValue handles "" first. Asking for a final digit turns away
    /// forms that double.TryParse would accept, such as "1." or "infinity".
    /// </summary>
    static bool IsNumber(string word) =>
        word is "NaN" or "Infinity" or "-Infinity"
        || char.IsAsciiDigit(word[^1])
            && double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    JsonObject ReadObject(int depth)
    {
        var result = new JsonObject([]);
        if (TakeToken('}'))
            return result;
        do
        {
            Expect('"');
            string name = ReadString();
            Expect(':');
            // A repeated name replaces the earlier value, so the last one wins.
            result.Members[name] = ReadValue(depth);
        } while (TakeToken(','));
        Expect('}');
        return result;
    }

    JsonArray ReadArray(int depth)
    {
        var result = new JsonArray([]);
        if (TakeToken(']'))
            return result;
        // A comma commits to another value, so [1,] fails in ReadValue.
        do result.Items.Add(ReadValue(depth));
        while (TakeToken(','));
        Expect(']');
        return result;
    }

    string ReadString()
    {
        // Stays null until the first escape, so a string without any is copied straight from the
        // text.
        StringBuilder? unescaped = null;
        while (true)
        {
            int length = text.AsSpan(position).IndexOfAny('"', '\\');
            if (length < 0)
                throw Malformed("No closing quote");
            var plain = text.AsSpan(position, length);
            position += length;
            if (text[position++] == '"')
                return unescaped?.Append(plain).ToString() ?? plain.ToString();
            (unescaped ??= new()).Append(plain).Append(ReadEscape());
        }
    }

    char ReadEscape()
    {
        if (AtEnd)
            throw Malformed("No closing quote");
        char letter = text[position++];
        // The two strings pair up by index: 'n' is at 5 in EscapeLetters, and 5 in
        // EscapedCharacters is the line feed.
        int known = JsonPrinter.EscapeLetters.IndexOf(letter);
        if (known >= 0)
            return JsonPrinter.EscapedCharacters[known];
        if (letter == '/')
            return letter;
        if (letter != 'u' || position + 4 > text.Length)
            throw Malformed("Invalid escape sequence");
        if (!ushort.TryParse(text.AsSpan(position, 4), NumberStyles.AllowHexSpecifier, null, out ushort code))
            throw Malformed("Invalid escape sequence");
        position += 4;
        return (char)code;
    }

    void SkipWhiteSpace()
    {
        while (!AtEnd && char.IsWhiteSpace(text[position]))
            position++;
    }

    /// <summary>
    /// White space is skipped even when the token does not match; only a match is consumed.
    /// </summary>
    bool TakeToken(char token)
    {
        SkipWhiteSpace();
        if (AtEnd || text[position] != token)
            return false;
        position++;
        return true;
    }

    void Expect(char token)
    {
        if (!TakeToken(token))
            throw Malformed($"Expected {token}");
    }

    SerializerException Malformed(string reason)
    {
        // The excerpt starts up to 20 characters before the position and is cut short at either
        // end of the text.
        int start = Math.Max(0, position - 20);
        string excerpt = text.Substring(start, Math.Min(50, text.Length - start));
        return new($"Error while parsing: {reason}; context = <{excerpt}>");
    }
}
