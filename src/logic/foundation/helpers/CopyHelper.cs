namespace Quib;

/// <summary>Copies values, and texts to the clipboard.</summary>
public static partial class CopyHelper
{
    public static void CopyTextToClipboard(string text) => Application.CopyToClipboard(text);
}
