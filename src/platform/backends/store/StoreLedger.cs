using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using PetShop.Device;

namespace PetShop.Backends;

/// <summary>Every order of this device's owner, in a file of the backend folder.</summary>
sealed class StoreLedger(string path, List<StoreOrder> orders)
{
    const int TokenLength = 144;

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter<ProductType>() },
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    public IReadOnlyList<StoreOrder> Orders => orders;

    public static StoreLedger Open()
    {
        // Players may share a backend folder, and the device id itself is a credential.
        string buyer = StoreOrder.Digest("store:" + Profile.DeviceId)[..16];
        string path = Path.Combine(Profile.BackendFolder, "store", $"ledger-{buyer}.json");
        return new(path, File.Exists(path) ? Read(path) : []);
    }

    /// <summary>None if the order could not be put on disk, in which case nothing was paid.</summary>
    public StoreOrder? TryAdd(StoreProductDefinition product)
    {
        var order = new StoreOrder(
            $"ORDER-{Guid.NewGuid()}",
            product.StoreSpecificId,
            product.Type,
            DeviceClock.UtcNow,
            RandomNumberGenerator.GetHexString(TokenLength, lowercase: true)
        );
        orders.Add(order);
        if (TryWrite())
            return order;
        orders.Remove(order);
        return null;
    }

    /// <summary>If the disk refuses, the order is delivered once more at the next start.</summary>
    public void Finish(StoreOrder order)
    {
        order.IsFinished = true;
        TryWrite();
    }

    static List<StoreOrder> Read(string path)
    {
        try
        {
            var read = JsonSerializer.Deserialize<List<StoreOrder>>(File.ReadAllText(path), Format);
            return read is null || read.Contains(null!) ? throw new JsonException("It is not a list of orders.") : read;
        }
        catch (JsonException error)
        {
            Log.Warning(
                $"The store's ledger is unreadable and was set aside as {SafeFile.SetAside(path)}: {error.Message}"
            );
            return [];
        }
    }

    bool TryWrite()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Replace(path, JsonSerializer.Serialize(orders, Format), ownerOnly: true);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The store's ledger could not be written: {error.Message}");
            return false;
        }
    }
}
