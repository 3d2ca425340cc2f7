namespace PetShop.Json;

/// <summary>
/// Names types in "$type" and finds them again. Tags arrive from outside, so only built-in values and collections and
/// the program's own enumerations and [Serializable] types are ever found.
/// </summary>
sealed class TypeTags(Func<string, Type?> findOwnType)
{
    const int MaxDepth = 8;

    static readonly Dictionary<string, Type> BuiltIn = new[]
    {
        typeof(object),
        typeof(bool),
        typeof(char),
        typeof(string),
        typeof(sbyte),
        typeof(byte),
        typeof(short),
        typeof(ushort),
        typeof(int),
        typeof(uint),
        typeof(long),
        typeof(ulong),
        typeof(float),
        typeof(double),
        typeof(decimal),
        typeof(DateTime),
        typeof(TimeSpan),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Nullable<>),
        typeof(List<>),
        typeof(HashSet<>),
        typeof(Dictionary<,>),
        typeof(KeyValuePair<,>),
    }.ToDictionary(type => type.FullName!);

    /// <summary>The full name, without the assembly versions that would tie a save to one build.</summary>
    public static string NameOf(Type type) => type.ToString();

    public Type? Find(string tag)
    {
        var rest = tag.AsSpan();
        var type = TakeType(ref rest, depth: 0);
        return rest.IsEmpty ? type : null;
    }

    /// <summary>Takes a name, its generic arguments in brackets if it has any, and a "[]" for each array level.</summary>
    Type? TakeType(ref ReadOnlySpan<char> rest, int depth)
    {
        int length = rest.IndexOfAny("[],") is >= 0 and var end ? end : rest.Length;
        var type = depth < MaxDepth ? FindByName(rest[..length].ToString()) : null;
        rest = rest[length..];
        if (type is { IsGenericTypeDefinition: true })
            type = TakeArguments(type, ref rest, depth + 1);
        for (; type != null && depth < MaxDepth && rest.StartsWith("[]"); depth++, rest = rest[2..])
            type = type.MakeArrayType();
        return type;
    }

    Type? TakeArguments(Type definition, ref ReadOnlySpan<char> rest, int depth)
    {
        var arguments = new Type[definition.GetGenericArguments().Length];
        for (int i = 0; i < arguments.Length; i++)
        {
            if (!Take(ref rest, i == 0 ? '[' : ',') || TakeType(ref rest, depth) is not { } argument)
                return null;
            arguments[i] = argument;
        }

        try
        {
            return Take(ref rest, ']') ? definition.MakeGenericType(arguments) : null;
        }
        catch (ArgumentException)
        {
            // The arguments break a constraint of the definition.
            return null;
        }
    }

    static bool Take(ref ReadOnlySpan<char> rest, char expected)
    {
        bool found = rest.StartsWith(expected);
        rest = found ? rest[1..] : rest;
        return found;
    }

    Type? FindByName(string name)
    {
        if (BuiltIn.TryGetValue(name, out var builtIn))
            return builtIn;
        var own = findOwnType(name);
        return own != null && (own.IsEnum || own.IsDefined(typeof(SerializableAttribute), false)) ? own : null;
    }
}
