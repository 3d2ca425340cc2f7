using System.Runtime.InteropServices;

namespace PetShop.Device;

/// <summary>What the device says about itself.</summary>
public static class DeviceInfo
{
    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public static string Processor => $"{RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores";
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Whether the user is signed in to the platform's own gaming network, which a desktop does not have.</summary>
    public static bool IsSignedInToGamingNetwork { get; set; }
}
