using System.Security.Cryptography;
using System.Text;
using PetShop.Device;

namespace PetShop.Backends;

/// <summary>Stands in for the install-attribution service, to which every install is organic.</summary>
public static class AttributionService
{
    /// <summary>Null until the service is started.</summary>
    public static AttributionConfig? Config { get; private set; }

    /// <summary>The service's own id of this device; null until it has answered.</summary>
    public static string? DeviceId => Attribution?.DeviceId;

    /// <summary>Null until the service has answered.</summary>
    public static InstallAttribution? Attribution { get; private set; }

    /// <summary>The seconds of play from the start to the answer.</summary>
    public static float AnswerDelay { get; set; } = 0.1f;

    public static void Start(AttributionConfig config)
    {
        Config = config;
        MainThread.Post(() => Attribution = new() { DeviceId = DeriveDeviceId(), Network = "Organic" }, AnswerDelay);
    }

    // The profile's id is a credential, so this one must not lead back to it.
    static string DeriveDeviceId() =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("attribution:" + Profile.DeviceId)), 0, 16);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public sealed record AttributionConfig(string? AppToken, AttributionEnvironment Environment)
{
    public LogLevel LogLevel { get; init; }
    public bool SendInBackground { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeepLink { get; init; }
}

/// <summary>What brought the player; the service leaves out what it does not know.</summary>
public sealed record InstallAttribution
{
    public string? DeviceId { get; init; }
    public string? Network { get; init; }
    public string? Adgroup { get; init; }
    public string? Campaign { get; init; }
    public string? Creative { get; init; }
    public string? CostType { get; init; }
    public double? CostAmount { get; init; }
    public string? CostCurrency { get; init; }
}

/// <summary>Carries the service's settings in a template, and starts the service itself unless told not to.</summary>
public sealed class AttributionComponent : SceneComponent
{
    public bool startManually;
    public string? appToken;
    public AttributionEnvironment environment;
    public LogLevel logLevel;
    public bool sendInBackground;
    public bool eventBuffering;
    public bool launchDeferredDeepLink;

    public AttributionConfig Config =>
        new(appToken, environment)
        {
            LogLevel = logLevel,
            SendInBackground = sendInBackground,
            EventBuffering = eventBuffering,
            LaunchDeferredDeepLink = launchDeferredDeepLink,
        };

    protected override void OnCreated()
    {
        if (!startManually)
            AttributionService.Start(Config);
    }
}
