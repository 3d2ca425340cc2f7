using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>Mesa's renderer for machines without a graphics card.</summary>
static class SoftwareRenderer
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    public static bool IsBehind(GL gl) => gl.GetStringS(StringName.Renderer).StartsWith("llvmpipe");

    /// <summary>It frees megabytes after each frame, which the C library would give back only to fetch them again.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux())
            _ = SetAllocatorOption(TrimThreshold, 32 << 20) + SetAllocatorOption(MapThreshold, 4 << 20);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetAllocatorOption(int option, int value);
}
