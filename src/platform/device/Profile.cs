using System.Security.Cryptography;

namespace PetShop.Device;

/// <summary>A profile that cannot be used; the message is one line, fit to show to the player.</summary>
public sealed class ProfileException(string message) : Exception(message);

/// <summary>The folder that holds everything of one player, open in one process at a time.</summary>
public static class Profile
{
    const int DeviceIdLength = 32;

    static readonly List<IDisposable> openFiles = [];

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "PetShop"
        );

    public static string Folder { get; private set; } = "";

    /// <summary>Where the stand-ins for online services keep their data. It may not exist yet.</summary>
    public static string BackendFolder { get; private set; } = "";

    /// <summary>Random, and a credential: whoever knows it owns the player's account.</summary>
    public static string DeviceId { get; private set; } = "";

    public static string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>A size-bounded file of the profile that stays open until the profile closes.</summary>
    public static LineFile OpenLineFile(string fileName)
    {
        var file = new LineFile(PathOf(fileName));
        openFiles.Add(file);
        return file;
    }

    internal static void Open(string folder, string? backendFolder)
    {
        if (folder is "")
            throw new ProfileException("The profile folder cannot be used: its path is empty.");
        if (backendFolder is "")
            throw new ProfileException("The backend folder cannot be used: its path is empty.");
        try
        {
            CheckFolder("profile", Path.GetFullPath(folder));
            Folder = Directory.CreateDirectory(folder).FullName;
            BackendFolder = Path.GetFullPath(backendFolder ?? PathOf("backend"));
            CheckFolder("backend", BackendFolder);
            TakeLock();
            StartLog();
            DeviceId = ReadDeviceId() ?? CreateDeviceId();
            PreferenceStore.Open(PathOf("preferences.json"));
            ServiceSettings.Open(PathOf("settings.json"));
        }
        catch (Exception error) when (error.IsFileError() || error is ArgumentException)
        {
            Close();
            throw new ProfileException($"The profile folder '{folder}' cannot be used: {error.Message}");
        }
    }

    /// <summary>Lets go of the files without saving anything, as the end of the process would.</summary>
    internal static void Close()
    {
        openFiles.ForEach(file => file.Dispose());
        openFiles.Clear();
    }

    // The system's own words for a file in the way name neither the folder nor the file. The backend folder is made
    // when it is first needed, so a file in its way would otherwise show only in the log, as failed logins.
    static void CheckFolder(string kind, string folder)
    {
        for (string? path = folder; path != null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
            if (File.Exists(path))
                throw new ProfileException(
                    path == folder
                        ? $"The {kind} folder '{folder}' cannot be used: it is a file."
                        : $"The {kind} folder '{folder}' cannot be used: '{path}' is a file."
                );
    }

    // The system drops the lock with the process, so a kill never leaves a profile locked.
    static void TakeLock()
    {
        string path = PathOf("lock");
        if (!File.Exists(path))
            File.Create(path).Dispose();
        try
        {
            openFiles.Add(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException)
        {
            throw new ProfileException($"The profile '{Folder}' is already open in another process.");
        }
    }

    static void StartLog()
    {
        var file = OpenLineFile("game.log");
        Log.Written += (level, message) =>
        {
            string start = $"{DeviceClock.Now:s} [{level.ToString().ToLowerInvariant()}] ";
            file.Append(start + message.ReplaceLineEndings("\n" + start));
        };
    }

    static string? ReadDeviceId()
    {
        string path = PathOf("device-id");
        if (!File.Exists(path))
            return null;
        string id = File.ReadAllText(path).Trim();
        if (id.Length == DeviceIdLength && id.All(char.IsAsciiHexDigit))
            return id;
        Log.Warning(
            $"device-id is unreadable and was set aside as {SafeFile.SetAside(path)}; this device gets a new id"
        );
        return null;
    }

    static string CreateDeviceId()
    {
        string id = RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);
        SafeFile.Replace(PathOf("device-id"), id, ownerOnly: true);
        return id;
    }
}
