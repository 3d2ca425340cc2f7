using System.Text;

namespace PetShop.Device;

/// <summary>The one way files are replaced: a kill at any instant leaves the old contents or the new.</summary>
public static class SafeFile
{
    /// <param name="keepOldAs">Where the file being replaced is kept, if anywhere: a file of its own.</param>
    /// <param name="setOldAsideAs">Where the file being replaced is moved instead, if it is damaged.</param>
    /// <param name="ownerOnly">Whether other users of the machine are kept from reading it.</param>
    public static void Replace(
        string path,
        string text,
        string? keepOldAs = null,
        string? setOldAsideAs = null,
        bool ownerOnly = false
    )
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // The file stays in place and whole throughout, and what is kept of it is a file of its own at every step, so
        // a kill between two steps followed by damage to the file always leaves an earlier state to fall back on. So
        // the new contents reach the disk first, then a copy of the old ones replaces the kept file, and only then is
        // the file itself replaced. File.Replace links the file under the kept name instead, which leaves one file
        // under both names until the file is replaced, and on Linux no kept file at all for a moment before that.
        string temporary = path + ".tmp";
        Write(temporary, Encoding.UTF8.GetBytes(text), options);
        AfterStep("written");
        if (setOldAsideAs != null && File.Exists(path))
        {
            // Nothing falls back on a damaged file, so it may share a name with the file until that is replaced. A
            // link reads nothing of it, where a copy could be refused by a file that cannot be read at all.
            File.Replace(temporary, path, setOldAsideAs);
            return;
        }
        if (keepOldAs != null && File.Exists(path))
        {
            string copy = keepOldAs + ".tmp";
            Write(copy, File.ReadAllBytes(path), options);
            AfterStep("copied");
            File.Move(copy, keepOldAs, overwrite: true);
            AfterStep("kept");
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Lets a test stop a replacement between two of its steps, as a kill would.</summary>
    internal static Action<string> AfterStep = static _ => { };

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

    static void Write(string path, byte[] bytes, FileStreamOptions options)
    {
        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Whether the error is the file system's, rather than a fault of the program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
