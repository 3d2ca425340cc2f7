using System.Diagnostics.CodeAnalysis;
using PetShop.Json;
using Quib.RemoteConfig;

namespace Quib.Data;

/// <summary>A data asset whose whole content remote configuration may replace.</summary>
public abstract class OverridableDataAsset<TData>(TData empty) : BaseDataAsset
{
    public bool enableRemoteUpdates;

    /// <summary>Set it before the import, which gives it its default.</summary>
    public RemoteJson<TData> remoteJsonData = new("", empty);

    bool hasAccessedRemoteData;

    public bool EnableRemoteUpdates => enableRemoteUpdates;

    /// <summary>Reads the remote override where there is one; writes the authored data alone.</summary>
    public TData Data
    {
        get => enableRemoteUpdates ? ReadRemote() : AuthoredData;
        set => AuthoredData = value;
    }

    protected TData AuthoredData { get; private set; } = empty;

    public override string GetDataAsJson() => Serializer.Serialize(Data);

    protected void SetImportedData(TData data)
    {
        AuthoredData = data;
        remoteJsonData.SetDefaultValue(data);
    }

    protected static TRow[] ReadRows<TRow>(string json) =>
        Serializer.Deserialize<TRow[]>(json) ?? throw new SerializerException("A table must be an array of rows");

    TData ReadRemote()
    {
        if (!hasAccessedRemoteData)
        {
            remoteJsonData.RegisterListenForConfigChanges();
            remoteJsonData.SubscribeToValueChangeDetection(DetectedRemoteValueChange);
            hasAccessedRemoteData = true;
        }
        return remoteJsonData.Value ?? AuthoredData;
    }
}

/// <summary>A table of rows.</summary>
public abstract class DataAsset<T>() : OverridableDataAsset<T[]>([])
{
    public override Type GetDataType() => typeof(T);

    public override object[] GetData() => [.. AuthoredData.Cast<object>()];

    public override bool TryCreateDataFromJson(string json, [NotNullWhen(false)] out string? errorMessage)
    {
        try
        {
            SetImportedData(ReadRows<T>(json));
            OnCreatedDataFromJson(json);
            errorMessage = null;
        }
        catch (Exception error)
        {
            errorMessage = error.Message;
            DebugLogger.LogError<DataLogs>(errorMessage, null);
        }
        return errorMessage == null;
    }

    protected virtual void OnCreatedDataFromJson(string json) { }
}

/// <summary>A single record, imported from the first row of a table.</summary>
public class DataAssetSingleData<T>() : OverridableDataAsset<T>(default!)
{
    public override Type GetDataType() => typeof(T);

    public override object[] GetData() => [AuthoredData!];

    public override bool TryCreateDataFromJson(string json, [NotNullWhen(false)] out string? errorMessage)
    {
        try
        {
            SetImportedData(ReadRows<T>(json)[0]);
            errorMessage = null;
        }
        catch (Exception error)
        {
            errorMessage = error.Message;
        }
        return errorMessage == null;
    }
}
