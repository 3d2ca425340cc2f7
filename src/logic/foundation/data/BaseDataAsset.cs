using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Quib.Data.Download;

namespace Quib.Data;

/// <summary>One table of design data, filled from JSON rows and found through <see cref="DataAccessor"/>.</summary>
public abstract class BaseDataAsset : DesignerAsset
{
    public static event Action<BaseDataAsset>? DetectedRemoteDataChangeAction;

    public bool EnableDownloadDataOptions { get; set; }
    public ConnectionData? ConnectionData { get; set; }
    public string SpreadsheetUrl { get; set; } = "";
    public string TableName { get; set; } = "";

    /// <summary>Tells apart several assets of one class.</summary>
    public virtual string Variant => "";

    public abstract Type GetDataType();

    /// <summary>Runs once for each build of the registry, after every asset has been filed.</summary>
    public virtual void OnInitialize() { }

    public abstract bool TryCreateDataFromJson(string json, [NotNullWhen(false)] out string? errorMessage);

    /// <summary>The authored rows, whatever remote configuration says.</summary>
    public abstract object[] GetData();

    public virtual string GetDataAsJson() => Serializer.Serialize(GetData());

    public void Initialize() => OnInitialize();

    public bool TryInitializeDataFromJson(string json, [NotNullWhen(false)] out string? errorMessage) =>
        TryCreateDataFromJson(json, out errorMessage);

    public void DetectedRemoteValueChange() => DetectedRemoteDataChangeAction?.Invoke(this);

    /// <summary>Logs an object's public properties, descending into lists and into classes of its own assembly.</summary>
    public static void PrintProperties(object? obj, int indent)
    {
        if (obj == null)
            return;
        string margin = new(' ', indent);
        foreach (var property in obj.GetType().GetProperties().Where(each => each.GetIndexParameters() is []))
        {
            object? value = property.GetValue(obj);
            if (value is IList elements)
            {
                foreach (object? element in elements)
                    PrintProperties(element, indent + 3);
            }
            else if (property.PropertyType.Assembly == obj.GetType().Assembly)
            {
                Log.Info($"{margin}{property.Name}:");
                PrintProperties(value, indent + 2);
            }
            else
                Log.Info($"{margin}{property.Name}: {value}");
        }
    }
}
