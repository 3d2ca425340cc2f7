using PetShop.Game;
using static PetShop.Content.Build;

namespace PetShop.Content;

/// <summary>The crates that new things arrive in.</summary>
static class Crates
{
    /// <summary>A crate that drops in, hops until it is tapped and then bursts. Its collider lasts until the reveal.</summary>
    public static HiderObject Of(SceneObject model)
    {
        var box = Object("Drop", model.Playing(ShopMotions.Beckon)).Playing(ShopMotions.DropIn);
        var crate = Object("Hider", box).WithTapBox(new(1.2f, 1.2f, 1.2f));
        var hider = crate.Add<HiderObject>();
        hider.onReveal.Add(() =>
        {
            box.SetActive(false);
            crate.Require<Collider>().Enabled = false;
        });
        hider.onClick.Add(() => Burst(model, crate));
        return hider;
    }

    static void Burst(SceneObject model, SceneObject crate)
    {
        var burst = Object(
            "Burst",
            Object("Husk", model).Playing(ShopMotions.Burst),
            Effects.Puff().At(0, 0.4f, 0),
            Effects.Confetti().At(0, 0.8f, 0)
        );
        crate.Scene!.Add(burst.At(crate.Transform.Position)).Destroy(delay: 3);
        burst.GetAllInChildren<ParticleEffect>().ForEach(effect => effect.Play());
        Ui.Play(SoundNames.Crate);
    }
}
