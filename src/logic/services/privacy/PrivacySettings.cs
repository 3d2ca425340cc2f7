namespace Quib.Privacy;

/// <summary>When the privacy requests of a first start are made.</summary>
public sealed class PrivacySettings : DesignerAsset
{
    public bool manuallyCallPrivacyRequests;
    public bool delayPrivacyRequests;

    /// <summary>In seconds from the first scene.</summary>
    public float delay;

    public bool ManuallyCallPrivacyRequests => manuallyCallPrivacyRequests;
    public bool DelayPrivacyRequests => delayPrivacyRequests;
    public float Delay => delay;
}
