namespace PetShop.Json;

/// <summary>A node of a parsed document; C# null stands for JSON's.</summary>
abstract record JsonValue(string Kind);

sealed record JsonBoolean(bool Value) : JsonValue("Boolean");

/// <summary>A number kept as its text, so that no width loses digits on the way.</summary>
sealed record JsonNumber(string Text) : JsonValue("Number");

sealed record JsonString(string Value) : JsonValue("String");

sealed record JsonArray(List<JsonValue?> Items) : JsonValue("Array");

sealed record JsonObject(OrderedDictionary<string, JsonValue?> Members) : JsonValue("Object");

/// <summary>The member names that the serializer keeps for itself.</summary>
static class Reserved
{
    public const string Reference = "$ref";
    public const string Id = "$id";
    public const string Type = "$type";
    public const string Version = "$version";
    public const string Content = "$content";

    public static bool Includes(string name) => name is Reference or Id or Type or Version or Content;
}

/// <summary>A value could not be written as JSON, or a text could not be read.</summary>
public sealed class SerializerException(string message, Exception? cause = null) : Exception(message, cause);
