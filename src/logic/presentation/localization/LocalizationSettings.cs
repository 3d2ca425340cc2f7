namespace Quib.Localization;

/// <summary>The localization module's settings asset, which has nothing to set.</summary>
public sealed class LocalizationSettings : DesignerAsset;
