using System.Globalization;
using PetShop.Json;

namespace Quib;

/// <summary>The framework's one entry point for JSON; every failure is a <see cref="SerializerException"/>.</summary>
public static class Serializer
{
    /// <summary>Compact JSON of the value's run-time type, or the empty text for null.</summary>
    public static string Serialize(object? value) => JsonSerializerWrapper.ToJson(value);

    /// <summary>The text "null" gives a null reference, whatever <typeparamref name="T"/> promises.</summary>
    public static T Deserialize<T>(string? json) => JsonSerializerWrapper.FromJson<T>(json);
}

/// <summary>Drives the one reflection-based serializer.</summary>
public static class JsonSerializerWrapper
{
    static readonly JsonSerializer serializer = new(name =>
        Application.Classes.FirstOrDefault(type => type.FullName == name)
    );

    public static string ToJson(object? value) => value == null ? "" : serializer.Write(value);

    public static T FromJson<T>(string? json) => (T)serializer.Read(json, typeof(T))!;
}

/// <summary>The engine's lightweight JSON for records, and plain text in the current culture for primitives.</summary>
public static class LightweightJsonSerializerWrapper
{
    public static string ToJson(object? value) =>
        value != null && IsPlain(value.GetType())
            ? Convert.ToString(value, CultureInfo.CurrentCulture)!
            : LightweightJson.ToJson(value);

    public static T FromJson<T>(string json) =>
        IsPlain(typeof(T)) ? (T)ParsePlain(json, typeof(T)) : LightweightJson.FromJson<T>(json);

    static bool IsPlain(Type type) => type.IsPrimitive || type == typeof(string);

    static object ParsePlain(string text, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => bool.TryParse(text, out bool flag) && flag,
            TypeCode.Int32 => int.TryParse(text, out int whole) ? whole : 0,
            TypeCode.Single => float.TryParse(text, out float single) ? single : 0f,
            TypeCode.Double => double.TryParse(text, out double real) ? real : 0d,
            _ => throw new SerializerException("Serializer doesn't handle primitive type: " + type.Name),
        };
}
