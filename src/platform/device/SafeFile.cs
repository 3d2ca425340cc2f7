using System.Text;

namespace PetShop.Device;

/// <summary>The one way files are replaced: a kill at any instant leaves the old contents or the new.</summary>
public static class SafeFile
{
    /// <param name="keepOldAs">Where the file being replaced is kept, if anywhere.</param>
    /// <param name="ownerOnly">Whether other users of the machine are kept from reading it.</param>
    public static void Replace(string path, string text, string? keepOldAs = null, bool ownerOnly = false)
    {
        string temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs != null && File.Exists(path))
            File.Replace(temporary, path, keepOldAs);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a name that nothing overwrites, and returns that name.</summary>
    public static string SetAside(string path)
    {
        string free = PathAside(path);
        File.Move(path, free);
        return Path.GetFileName(free);
    }

    /// <summary>Where <see cref="SetAside"/> would put the file.</summary>
    public static string PathAside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(p => !Path.Exists(p));

    /// <summary>Whether the error is the file system's, rather than a fault of the program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
