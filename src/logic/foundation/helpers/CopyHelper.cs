namespace Quib;

/// <summary>Copies values, and texts to the clipboard.</summary>
public static class CopyHelper
{
    /// <summary>A copy of as much of the value as its JSON carries. Null cannot be copied.</summary>
    public static T DeepCopy<T>(T value) => CopyUsingDefaultSerializer(value);

    public static T CopyUsingDefaultSerializer<T>(T value) => Serializer.Deserialize<T>(Serializer.Serialize(value));

    public static void CopyTextToClipboard(string text) => Application.CopyToClipboard(text);
}
