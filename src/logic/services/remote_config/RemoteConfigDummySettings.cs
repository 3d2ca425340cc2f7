namespace Quib.RemoteConfig;

/// <summary>A fixed list of values that can stand in for the service's.</summary>
public sealed class RemoteConfigDummySettings : DesignerAsset
{
    public ConfigPair[]? configs;

    public ConfigPair[]? Configs => configs;

    public static RemoteConfigDummySettings? GetSettings() =>
        QuibResourcesHelper.LoadObject<RemoteConfigDummySettings>();

    public string GetValue(string key) => configs?.FirstOrDefault(pair => pair.key == key)?.remoteValue ?? "";
}

/// <summary>A remote key with its text.</summary>
public sealed class ConfigPair(string key, string remoteValue)
{
    public string key = key;
    public string remoteValue = remoteValue;
}
