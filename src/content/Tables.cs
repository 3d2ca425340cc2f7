using Quib.Data;

namespace PetShop.Content;

/// <summary>Fills data assets from the JSON files of this folder, each of which is embedded under its file name.</summary>
static class Tables
{
    public static TAsset Load<TAsset>(string fileName)
        where TAsset : BaseDataAsset, new() => new TAsset().Import(fileName);

    /// <summary>For an asset that needs setting up first, with a variant or a remote key.</summary>
    public static TAsset Import<TAsset>(this TAsset asset, string fileName)
        where TAsset : BaseDataAsset
    {
        asset.Name = Path.GetFileNameWithoutExtension(fileName);
        return asset.TryInitializeDataFromJson(ReadText(fileName), out string? error)
            ? asset
            : throw new InvalidDataException($"{fileName}: {error}");
    }

    public static string ReadText(string fileName)
    {
        using var reader = new StreamReader(
            typeof(Tables).Assembly.GetManifestResourceStream(fileName)
                ?? throw new FileNotFoundException($"The content has no file named {fileName}")
        );
        return reader.ReadToEnd();
    }
}
