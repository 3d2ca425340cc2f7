using Quib.NativeDialog;

namespace PetShop.Game;

/// <summary>Lets a button open the invite to the game's chat server.</summary>
public sealed class DiscordOpen : SceneComponent
{
    public const string InviteSetting = "chatInviteLink";

    public void OpenDiscord() => OpenInvite();

    internal static void OpenInvite() =>
        ConfiguredLink.Open(ServiceSettings.AddressOf(InviteSetting, ""), "chat server");
}
