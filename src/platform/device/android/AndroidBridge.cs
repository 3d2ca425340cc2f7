namespace PetShop.Device;

/// <summary>The way to Android's own classes. It answers the calls that the game makes, and fails all others.</summary>
public static class AndroidBridge
{
    /// <summary>The class whose static "currentActivity" is the activity that the game runs in.</summary>
    public const string PlayerClass = "engine.Player";
    public const int SdkLevel = 33;

    /// <summary>A class by name, with dots or slashes, for its static members.</summary>
    public static AndroidObject Class(string name) =>
        OnAndroid(name) switch
        {
            PlayerClass => new Statics(("currentActivity", new Activity())),
            "android.os.Build$VERSION" => new Statics(("SDK_INT", SdkLevel)),
            "com.google.android.gms.ads.identifier.AdvertisingIdClient" => new AdvertisingIdClient(),
            _ => throw new AndroidException($"Class not found: {name}"),
        };

    public static AndroidObject New(string className, params object?[] arguments) =>
        (OnAndroid(className), arguments) is ("android.app.AlertDialog$Builder", [Activity])
            ? new AlertBuilder()
            : throw new AndroidException($"No such constructor: {className}");

    public static AndroidObject CurrentActivity()
    {
        using var player = Class(PlayerClass);
        return player.GetStatic<AndroidObject>("currentActivity");
    }

    static string OnAndroid(string className) =>
        Application.Platform == RuntimePlatform.Android
            ? className.Replace('/', '.')
            : throw new AndroidException($"Android's classes do not exist on the platform {Application.Platform}");
}

/// <summary>A failure on the Android side of the bridge.</summary>
public sealed class AndroidException(string message) : Exception(message);

/// <summary>A reference to an Android object or class. Disposing releases the reference, not the object.</summary>
public abstract class AndroidObject : IDisposable
{
    public void Call(string method, params object?[] arguments) => Answer(method, arguments);

    public T Call<T>(string method, params object?[] arguments) => (T)Answer(method, arguments)!;

    public T GetStatic<T>(string field) => (T)Read(field);

    public void Dispose() { }

    private protected virtual object? Answer(string method, object?[] arguments) =>
        throw new AndroidException($"No such method: {GetType().Name}.{method}");

    private protected virtual object Read(string field) => throw new AndroidException($"No such field: {field}");
}

/// <summary>An object of the game that stands for an Android interface; its public methods receive the calls.</summary>
public abstract class AndroidProxy(string interfaceName)
{
    public string InterfaceName => interfaceName;

    internal void Invoke(string method, params object?[] arguments) =>
        (GetType().GetMethod(method) ?? throw new AndroidException($"No such proxy method: {method}")).Invoke(
            this,
            arguments
        );
}
