/*
 * Turns a value without parts into a single JSON node and back. Write chooses the node by the
 * value's runtime type, and Read chooses the conversion by the wanted type together with the kind
 * of node found. Both use the invariant culture, so the text does not change with the machine's
 * settings. ValueReader and ValueWriter come here once a type's shape is scalar.
 */
using System.Globalization;

namespace PetShop.Json;

/// <summary>The text form of values that have no parts: numbers, texts, enumerations, dates and durations.</summary>
static class Scalars
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// An enumeration has the type code of its underlying integer, so it counts as a scalar.
    /// TimeSpan has the code Object and must be named. So has int?, which is why ValueReader
    /// unwraps nullables first.
    /// </summary>
    public static bool Includes(Type type) => Type.GetTypeCode(type) != TypeCode.Object || type == typeof(TimeSpan);

    /// <summary>
    /// A float goes through its seven-digit text because widening it directly would show its binary
    /// error: 0.1f would come out as 0.100000001490116 instead of 0.1.
    /// </summary>
    public static JsonValue Write(object value) =>
        value switch
        {
            bool boolean => new JsonBoolean(boolean),
            string or char => new JsonString(value.ToString()!),
            Enum member => new JsonString(NameOf(member)),
            DateTime date => new JsonString(date.ToString("o", Invariant)),
            TimeSpan span => new JsonString(span.ToString("c", Invariant)),
            float single => WriteReal(double.Parse(single.ToString("G7", Invariant), Invariant)),
            double real => WriteReal(real),
            _ => new JsonNumber(Convert.ToString(value, Invariant)!),
        };

    /// <summary>
    /// A whole real keeps a fraction, so 3 becomes "3.0". Without it, ValueReader would take an
    /// untagged 3 for a long. Texts such as "1E+20" already differ from an integer, and NaN and the
    /// infinities stay bare words.
    /// </summary>
    static JsonNumber WriteReal(double value)
    {
        string text = value.ToString("G15", Invariant);
        return new(double.IsFinite(value) && !text.AsSpan().ContainsAny('.', 'E') ? text + ".0" : text);
    }

    /// <summary>Zero is every enumeration's default, so where no member names it, it is the empty set of names.</summary>
    static string NameOf(Enum member) =>
        member.ToString() switch
        {
            "0" => "",
            [>= '1' and <= '9' or '-', ..] number => throw new SerializerException(
                $"{number} is no member of {member.GetType().Name}"
            ),
            var names => names.Replace(", ", ","),
        };

    public static object Read(JsonValue json, Type type)
    {
        // This must precede the switch, where an enumeration would pass for its underlying integer
        // type. A JSON number for an enumeration is refused by the last case.
        if (type.IsEnum && json is JsonString names)
            return ReadEnum(names.Value, type);

        // Double and Single stand before the range from SByte to Decimal because that range
        // includes them. The Object case can only mean TimeSpan, given a type that Includes
        // accepts.
        return (Type.GetTypeCode(type), json) switch
        {
            (TypeCode.Boolean, JsonBoolean boolean) => boolean.Value,
            (TypeCode.String, JsonString text) => text.Value,
            (TypeCode.Char, JsonString { Value: [var character] }) => character,
            (TypeCode.Double, JsonNumber number) => ReadReal(number.Text),
            (TypeCode.Single, JsonNumber number) => ReadSingle(number.Text),
            (>= TypeCode.SByte and <= TypeCode.Decimal, JsonNumber number) when !type.IsEnum => ReadExact(
                number.Text,
                type
            ),
            (TypeCode.DateTime, JsonString text) => ReadDate(text.Value),
            (TypeCode.DateTime, _) => throw new SerializerException(
                $"Date deserialization requires a string, not {json.Kind}"
            ),
            (TypeCode.Object, JsonString text) => TimeSpan.TryParseExact(text.Value, "c", Invariant, out var span)
                ? span
                : throw Unreadable(text.Value, type),
            _ => throw new SerializerException($"Cannot read a JSON {json.Kind} as {type.Name}"),
        };
    }

    /// <summary>Fifteen digits round the largest doubles up past the range; only the bare words mean infinity.</summary>
    static double ReadReal(string text)
    {
        // Parsing gives infinity on overflow. "1.79769313486232E+308" ends in a digit and is
        // clamped to double.MaxValue, while "Infinity" passes unchanged.
        double value = double.Parse(text, Invariant);
        return char.IsAsciiDigit(text[^1]) ? Math.Clamp(value, double.MinValue, double.MaxValue) : value;
    }

    static float ReadSingle(string text)
    {
        // Unlike ReadReal, this refuses a number out of range: "1E39" throws.
        float value = float.Parse(text, Invariant);
        return float.IsFinite(value) || !char.IsAsciiDigit(text[^1]) ? value : throw Unreadable(text, typeof(float));
    }

    static object ReadExact(string text, Type type)
    {
        // Decimal holds every long and ulong exactly, which a double cannot beyond 2^53. The Float
        // style also lets "1E3" be read as the integer 1000.
        if (!decimal.TryParse(text, NumberStyles.Float, Invariant, out decimal value))
            throw Unreadable(text, type);
        // ChangeType would quietly round 2.5 to 2, so fractions are refused first. "2.0" is still
        // an integer.
        if (type != typeof(decimal) && !decimal.IsInteger(value))
            throw Unreadable(text, type);
        try
        {
            // 300 for a byte overflows here and becomes a SerializerException, the type that
            // FillRecord collects.
            return Convert.ChangeType(value, type, Invariant);
        }
        catch (OverflowException)
        {
            throw Unreadable(text, type);
        }
    }

    static DateTime ReadDate(string text) =>
        DateTime.TryParse(text, Invariant, DateTimeStyles.RoundtripKind, out var date)
            ? date
            : throw Unreadable(text, typeof(DateTime));

    static object ReadEnum(string text, Type type)
    {
        string[] names = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        object zero = Enum.ToObject(type, 0);
        // Several names need a flags enumeration. No names at all also suit a plain enumeration
        // without a member for zero, since NameOf writes that value as an empty text.
        bool fits =
            names.Length == 1
            || type.IsDefined(typeof(FlagsAttribute), false)
            || names.Length == 0 && !Enum.IsDefined(type, zero);
        // Enum.Parse would also accept digits such as "3", so each name is checked against the
        // defined members first.
        if (!fits || !Array.TrueForAll(names, name => Enum.IsDefined(type, name)))
            throw Unreadable(text, type);
        return names.Length == 0 ? zero : Enum.Parse(type, string.Join(',', names));
    }

    static SerializerException Unreadable(string text, Type type) => new($"Unable to parse {text} into a {type.Name}");
}
