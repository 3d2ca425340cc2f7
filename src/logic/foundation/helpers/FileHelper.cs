/*
 * Hashes file contents and converts paths to and from the profile's data folder. The path methods
 * cut and join text around DataFolder, which is read from Profile at each use.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Quib;

/// <summary>Digests of files.</summary>
public static class FileHelper
{
    public static string CalculateMD5(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }
}

/// <summary>Converts between absolute paths and paths that start at the profile's data folder, "Assets".</summary>
public static class FilePathHelper
{
    const string Assets = "Assets";

    static string DataFolder => Profile.PathOf(Assets);

    public static string GetAbsolutePath(string relativePath)
    {
        // Both "Assets/a.png" and "a.png" end up as the data folder plus "/a.png".
        string rest = relativePath.StartsWith(Assets, StringComparison.Ordinal)
            ? relativePath[Assets.Length..]
            : relativePath;
        return DataFolder + (rest.StartsWith('/') ? rest : "/" + rest);
    }

    /// <summary>
    /// Cuts the final "Assets" off the data folder's path, so the separator before it stays at the
    /// end.
    /// </summary>
    public static string GetProjectRootFolder() => DataFolder[..^Assets.Length];

    public static bool TryGetRelativePathFromAbsolute(string absolutePath, [NotNullWhen(true)] out string? relativePath)
    {
        string data = DataFolder;
        // Takes on the data folder's separator first, or the ordinal prefix test would miss the
        // same path written with the other one.
        string path = data.Contains('\\') ? absolutePath.Replace('/', '\\') : absolutePath.Replace('\\', '/');
        relativePath = path.StartsWith(data, StringComparison.Ordinal) ? Assets + path[data.Length..] : null;
        return relativePath != null;
    }
}
