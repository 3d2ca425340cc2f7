namespace Quib;

/// <summary>Whether this is a development build, which is made with <c>-p:Development=true</c>.</summary>
public static class EnvironmentDetection
{
#if DEVELOPMENT
    public static bool BuildTargetIsDevelopment => true;
#else
    public static bool BuildTargetIsDevelopment => false;
#endif

    /// <summary>Only tests change it, to try both kinds of build in one.</summary>
    public static bool IsDevelopment { get; internal set; } = BuildTargetIsDevelopment;
}
