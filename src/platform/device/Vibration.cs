namespace PetShop.Device;

/// <summary>The device's vibration motor. A desktop has none: it accepts every request and plays nothing.</summary>
public static class Vibration
{
    /// <summary>Where a host that has a motor listens.</summary>
    public static event Action<VibrationRequest>? Requested;

    public static bool Enabled { get; set; } = true;

    public static void Play(VibrationRequest request)
    {
        if (Enabled)
            Requested?.Invoke(request);
    }

    /// <summary>Gets through even while switched off, so that nothing is left running.</summary>
    public static void Stop(bool continuousOnly) => Requested?.Invoke(new VibrationStop(continuousOnly));
}

/// <summary>Whether and how a vibration is felt on one kind of phone.</summary>
public readonly record struct HapticFeel(bool Plays, float Intensity, float Sharpness);

/// <summary>Whether and how a game controller joins in.</summary>
public readonly record struct Rumble(bool Plays, float LowFrequency, float HighFrequency, int Controller);

/// <summary>Something asked of the motor.</summary>
public abstract record VibrationRequest;

public sealed record PlainVibration : VibrationRequest;

public sealed record PresetVibration(int Preset) : VibrationRequest;

public sealed record TransientVibration(HapticFeel Ios, HapticFeel Android, Rumble Rumble, bool PlainIfUnsupported)
    : VibrationRequest;

public sealed record ContinuousVibration(
    HapticFeel Ios,
    HapticFeel Android,
    Rumble Rumble,
    bool PlainIfUnsupported,
    float Duration
) : VibrationRequest;

public sealed record ContinuousVibrationChange(HapticFeel Ios, HapticFeel Android, Rumble Rumble) : VibrationRequest;

public sealed record VibrationStop(bool ContinuousOnly) : VibrationRequest;
