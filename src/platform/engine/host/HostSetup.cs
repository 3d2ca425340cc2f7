using PetShop.Device;

namespace PetShop.Engine;

/// <summary>What a host, with a window or without, hands the engine at the start.</summary>
public sealed class HostSetup
{
    public required string ProfileFolder { get; set; }

    /// <summary>Inside the profile unless given.</summary>
    public string? BackendFolder { get; set; }
    public RuntimePlatform Platform { get; set; } = RuntimePlatform.Android;
    public bool IsHandheld { get; set; }
    public int? Seed { get; set; }
    public TimeProvider Clock { get; set; } = TimeProvider.System;
    public required IBootClock Boot { get; set; }
    public required IHostShell Shell { get; set; }
}

public enum RuntimePlatform
{
    Android,
    IOS,
    Editor,
}

/// <summary>What the game asks of the system around its window.</summary>
public interface IHostShell
{
    void SetClipboard(string text);

    /// <summary>Opens the address in the user's browser. It has been checked to be http or https.</summary>
    /// <param name="opened">
    /// Told on the main thread, within the call or at a later frame, whether a browser took the address.
    /// </param>
    void OpenWebAddress(Uri address, Action<bool> opened);

    void KeepScreenAwake(bool awake);

    /// <summary>Makes the window ask for the user's attention without taking the focus.</summary>
    void RequestAttention();
}
