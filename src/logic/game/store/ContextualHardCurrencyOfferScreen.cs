using Quib.UI;

namespace PetShop.Game;

/// <summary>Offers the gem pack that covers what the player is short of.</summary>
public sealed class ContextualHardCurrencyOfferScreen : UiScreen
{
    public PackInfo[] packs = [];

    /// <summary>Shows the smallest pack that is enough, or else the largest. Without packs it shows nothing.</summary>
    public void ShowOffer(double minimumRequired)
    {
        var chosen =
            packs.Where(pack => pack.Amount >= minimumRequired).MinBy(pack => pack.Amount)
            ?? packs.MaxBy(pack => pack.Amount);
        if (chosen is null)
            return;
        foreach (var pack in packs)
            pack.Holder.SetActive(pack.Holder == chosen.Holder);
        Display();
    }

    /// <summary>The gems that a pack gives, and the object that presents it.</summary>
    public sealed record PackInfo(double Amount, SceneObject Holder);
}
