/*
 * Compares the worker's held item with the one seen at the last draw, and shows that item's value
 * once it has left the worker's hands.
 */
using Gameplay.Items;
using Gameplay.Staff;
using PetShop.Game;

namespace PetShop.Content;

/// <summary>Floats the sum up from the counter when a worker delivers.</summary>
sealed class PaymentNotice(BaseStaffMember worker) : SceneComponent
{
    Item? carried;

    protected override void OnBeforeDraw()
    {
        // Taking an item into empty hands shows nothing, as carried is still null then.
        if (carried is not null && worker.HeldItem != carried)
            Show(carried.ItemValue);
        carried = worker.HeldItem;
    }

    void Show(double sum)
    {
        var words = Ui.Lettering("+" + CurrencyHelper.CurrencyToString(sum), 34).Tinted(Tone.Gold.Light).Sized(200, 44);
        var notice = SumLabel
            .Of(Ui.InWorld("Payment", words), isNews: true)
            .At(Transform.Position + new Vector3(0, 1.5f, 0));
        Object.Scene!.Add(notice.Playing(ShopMotions.FloatAway)).Destroy(ShopMotions.FloatAway.Length);
    }
}
