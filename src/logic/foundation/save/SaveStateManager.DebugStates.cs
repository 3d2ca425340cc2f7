/*
 * Keeps serialized snapshots of the managed save values as text under a name, in one of two
 * places. The source in a SaveStateInfo picks the place, and PathOf turns the pair into a path for
 * writing, deleting and loading from the device. Project states are read as loaded resources
 * instead. Loaded text is deserialized and handed to the LoadSaveState overload that merges it
 * into the save and resets a playing game.
 */
using Quib.General;
using Quib.NativeDialog;
using static Quib.Save.SaveStateInfo;

namespace Quib.Save;

// Named states for debugging, kept as text files on the device or among the project's resources.
public static partial class SaveStateManager
{
    /// <summary>
    /// Ends in a slash because PathOf appends the file name to it directly; the device folder has
    /// none, as Path.Join adds it.
    /// </summary>
    const string ResourcesFolder = "Quib/SaveStates/";
    const string Extension = ".txt";

    public static string RelativeResourcesSaveFileDirectory => "Assets/Resources/" + ResourcesFolder;
    public static string DeviceSaveFileDirectory => Profile.Folder + "/Quib/SaveStates";

    public static TextResource[] GetResourcesSaveStateAssets() => Resources.LoadAll<TextResource>(ResourcesFolder);

    public static TextResource? GetSaveStateAsset(string name) =>
        Array.Find(GetResourcesSaveStateAssets(), asset => asset.Name == name);

    public static List<SaveStateInfo> GetSaveStateInfos()
    {
        // Directory.GetFiles throws for a missing folder, and Write is what creates it, so a
        // device without one just adds no states.
        string[] files = Directory.Exists(DeviceSaveFileDirectory)
            ? Directory.GetFiles(DeviceSaveFileDirectory, "*" + Extension)
            : [];
        return
        [
            .. GetResourcesSaveStateAssets().Select(asset => new SaveStateInfo(asset.Name, Source.EditorAsset)),
            .. files.Select(file => new SaveStateInfo(
                Path.GetFileNameWithoutExtension(file),
                Source.DuringGameplaySave
            )),
        ];
    }

    /// <summary>Asks before replacing a state on the device, and never replaces one of the project.</summary>
    public static void SaveCurrentState(SaveStateInfo stateInfo)
    {
        if (PathOf(stateInfo) is not { } path)
            return;
        // An existing project state matches neither branch, so the call ends without a dialog or a
        // log.
        if (!File.Exists(path))
            Write();
        else if (stateInfo.StateSource == Source.DuringGameplaySave)
            Dialog.OpenDialog("File Already Exists", "Do you want to overwrite", "OK", Write, "Cancel");

        void Write()
        {
            // After a dialog this runs when OK is pressed, so the snapshot is of that moment, not
            // of the call.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Replace(path, GetCurrentSaveStateSerialized() + Environment.NewLine);
        }
    }

    public static void LoadSaveState(SaveStateInfo stateInfo, ResetGameDisplayOptions? resetGameDisplayOptions)
    {
        string? text =
            stateInfo.StateSource == Source.EditorAsset ? GetSaveStateAsset(stateInfo.StateName)?.Text
            : PathOf(stateInfo) is { } path && File.Exists(path) ? File.ReadAllText(path)
            : null;
        if (text != null)
            LoadSaveState(Serializer.Deserialize<SaveState>(text), resetGameDisplayOptions, onComplete: null);
    }

    public static void DeleteSaveState(SaveStateInfo stateInfo)
    {
        if (stateInfo.StateSource == Source.EditorAsset)
            Log.Error("Cannot delete save states stored in project from here. Just delete them in the Editor");
        else if (PathOf(stateInfo) is { } path && File.Exists(path))
            File.Delete(path);
    }

    /// <summary>None, with an error logged, for a name that could lead out of the states' folder.</summary>
    static string? PathOf(SaveStateInfo stateInfo)
    {
        // '../a' is refused for its slash, while '..' passes, since with the extension it becomes
        // '...txt', a plain file name in the folder.
        if (stateInfo.StateName.AsSpan().ContainsAny("/\\:\0"))
        {
            Log.Error($"'{stateInfo.StateName}' cannot be the name of a save state");
            return null;
        }
        string fileName = stateInfo.StateName + Extension;
        return stateInfo.StateSource == Source.EditorAsset
            ? FilePathHelper.GetAbsolutePath(RelativeResourcesSaveFileDirectory + fileName)
            : Path.Join(DeviceSaveFileDirectory, fileName);
    }
}
