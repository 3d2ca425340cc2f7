namespace PetShop.Json;

/// <summary>The engine's JSON for plain records: fields only, and no class of the program is found by a tag.</summary>
public static class LightweightJson
{
    static readonly JsonSerializer serializer = new(findOwnType: _ => null, withProperties: false);

    public static string ToJson(object? value) => value == null ? "" : serializer.Write(value);

    public static T FromJson<T>(string? json) => (T)serializer.Read(json, typeof(T))!;
}
