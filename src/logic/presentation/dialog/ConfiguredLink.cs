namespace Quib.NativeDialog;

/// <summary>Opens a web page whose address comes from the service settings, and so may be missing.</summary>
public static class ConfiguredLink
{
    /// <param name="then">Runs once the page was opened, or the player has read why it was not.</param>
    public static void Open(string? address, string pageName, Action? then = null)
    {
        if (address == null)
        {
            Dialog.OpenDialog("Not set up", $"This copy of the game has no link to its {pageName}.", "OK", then);
            return;
        }
        Application.OpenAddress(
            address,
            outcome =>
            {
                if (outcome == AddressOutcome.Opened)
                    then?.Invoke();
                else
                    Dialog.OpenDialog(
                        "Not opened",
                        outcome == AddressOutcome.Refused
                            ? $"The address of the {pageName} cannot be opened in a browser. It is {address}"
                            : $"No browser could be opened for the {pageName}. Its address is {address}",
                        "OK",
                        then
                    );
            }
        );
    }
}
