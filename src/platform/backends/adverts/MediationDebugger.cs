/*
 * Puts a sheet over the game with the mediation service's setup and its tallies for three advert
 * formats. The text is put together once, as the overlay is built, so the figures stand still
 * until the screen is opened again.
 */
using PetShop.Device;
using static PetShop.Backends.AdMediationService;
using static PetShop.Device.SystemLook;

namespace PetShop.Backends;

/// <summary>The mediation service's own screen for developers: how it is set up, and what it has served.</summary>
static class MediationDebugger
{
    public static void Show() =>
        DeviceOverlay.Show(overlay =>
        {
            // Nobody waits to hear that this screen was left, so the back button closes it without
            // a callback, just as Done does.
            overlay.BackPressed = overlay.Close;
            // The SDK key itself stays off the screen; an empty one counts as missing.
            return Sheet(
                "Mediation Debugger",
                Heading("Mediation debugger"),
                Paragraph(
                    $"""
                    Service: {(IsInitialized ? "initialised" : "not initialised")}
                    SDK key: {(string.IsNullOrEmpty(SdkKey) ? "missing" : "set")}
                    User consent: {(HasUserConsent ? "given" : "not given")}
                    Network: {Network}
                    """
                ),
                Paragraph(
                    $"""
                    Interstitials: {Tally(Interstitials)}
                    Rewarded: {Tally(Rewarded)}
                    Banners: {Tally(Banners)}
                    """
                ),
                Paragraph("This service is a local stand-in. Its revenue figures are made up."),
                Button("Done", overlay.Close, primary: true)
            );
        });

    static string Tally(AdFormat format) => $"{format.LoadedCount} loaded, {format.Impressions} shown";
}
