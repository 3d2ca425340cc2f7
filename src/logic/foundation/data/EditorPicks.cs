namespace Quib.General;

/// <summary>An option that a designer picked from a list.</summary>
[Serializable]
public abstract class DropdownVariable
{
    public string value = "";

    public string Value => value;
}

/// <summary>A folder of the project, by the identifier that authoring tools give it.</summary>
[Serializable]
public sealed class FolderReference
{
    public string GUID = "";
}
