namespace Quib.Data;

/// <summary>The list of every data asset that the game ships.</summary>
public sealed class DataStore : DesignerAsset
{
    public List<BaseDataAsset?> dataAssets = [];
}

/// <summary>The registry of designer tables, by exact class and variant. It builds itself when first touched.</summary>
public static class DataAccessor
{
    static OrderedDictionary<Type, OrderedDictionary<string, BaseDataAsset>> dataLookup = [];

    static DataAccessor() => Initialize();

    public static event Action? OnInitialized;
    public static event Action? RemoteDataChangeDetectedAction;

    public static DataStore? DataStore { get; private set; }
    public static bool IsInitialized { get; private set; }
    public static IReadOnlyDictionary<Type, OrderedDictionary<string, BaseDataAsset>> DataLookup => dataLookup;

    /// <summary>Does nothing without a data store; the next lookup tries again.</summary>
    public static void Initialize()
    {
        if (IsInitialized || (DataStore = QuibResourcesHelper.LoadObject<DataStore>()) == null)
            return;
        IsInitialized = true;
        dataLookup = [];
        var assets = DataStore.dataAssets.OfType<BaseDataAsset>().ToList();
        assets.ForEach(File);
        assets.ForEach(asset => asset.OnInitialize());
        BaseDataAsset.DetectedRemoteDataChangeAction += _ => RemoteDataChangeDetectedAction?.Invoke();
        OnInitialized?.Invoke();
    }

    public static void Reinitialize()
    {
        IsInitialized = false;
        Initialize();
    }

    /// <summary>The asset with the empty variant, or else the first of its class; null when the store has none.</summary>
    public static T GetData<T>()
        where T : BaseDataAsset
    {
        var variants = VariantsOf(typeof(T));
        return (T)(variants?.GetValueOrDefault("") ?? variants?.GetAt(0).Value)!;
    }

    public static T GetData<T>(string variant)
        where T : BaseDataAsset =>
        VariantsOf(typeof(T)) is { } variants && variant != null && variants.TryGetValue(variant, out var asset)
            ? (T)asset
            : throw new InvalidOperationException(
                $"Could not find DataAsset of type {typeof(T).Name} with variant {variant}"
            );

    public static BaseDataAsset GetData(Type type)
    {
        Initialize();
        return dataLookup[type].GetAt(0).Value;
    }

    public static IEnumerable<T> GetAllDataVariants<T>()
        where T : BaseDataAsset => VariantsOf(typeof(T))?.Values.Cast<T>() ?? [];

    /// <summary>The store's list as it is, with its duplicates and empty slots.</summary>
    public static IEnumerable<BaseDataAsset?> GetAllDataAssets() => DataStore?.dataAssets ?? [];

    public static bool HasDataAssetOfType(Type type) => dataLookup.ContainsKey(type);

    static OrderedDictionary<string, BaseDataAsset>? VariantsOf(Type type)
    {
        Initialize();
        return dataLookup.GetValueOrDefault(type);
    }

    static void File(BaseDataAsset asset)
    {
        string variant = asset.Variant ?? "";
        var variants = dataLookup.GetOrCreate(asset.GetType());
        if (!variants.TryAdd(variant, asset) && Application.IsPlaying)
            Log.Error(
                $"Trying to cache data asset of type {asset.GetType().Name} but a matching type of data asset ({variants[variant].GetType().Name}) "
                    + "with the same VariantId is already cached. To fix, override VariantId in the DataAsset and ensure that a unique value "
                    + $"for each data asset is returned. Conflicting VariantId: {variant}"
            );
    }
}
