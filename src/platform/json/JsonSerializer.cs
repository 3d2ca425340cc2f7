using System.Collections.Concurrent;

namespace PetShop.Json;

/// <summary>
/// Writes any value as JSON and reads it back, by reflection. Whatever the input, a call gives a result or a
/// <see cref="SerializerException"/>.
/// </summary>
/// <param name="findOwnType">Finds a type of the program by its full name, for "$type" tags.</param>
/// <param name="withProperties">Whether records carry automatic properties as well as fields.</param>
public sealed class JsonSerializer(Func<string, Type?> findOwnType, bool withProperties = true)
{
    readonly ConcurrentDictionary<Type, TypeShape> shapes = [];
    readonly TypeTags tags = new(findOwnType);

    public string Write(object value) => Guarded(() => JsonPrinter.Print(new ValueWriter(this).WriteRoot(value)));

    public object? Read(string? json, Type type) =>
        Guarded(() => new ValueReader(this, tags).ReadRoot(JsonParser.Parse(json), type));

    internal TypeShape ShapeOf(Type type) => shapes.GetOrAdd(type, TypeShape.Of, withProperties);

    /// <summary>Constructors, setters and collections are other people's code, and may throw anything.</summary>
    static T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is not SerializerException)
        {
            throw new SerializerException(error.GetBaseException().Message, error);
        }
    }
}
