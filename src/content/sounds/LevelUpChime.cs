using PetShop.Game;

namespace PetShop.Content;

/// <summary>Rounds off the ticks of a run of level-ups with one chime when the finger lifts.</summary>
sealed class LevelUpChime : SceneComponent
{
    bool bought;

    protected override void OnEnabled()
    {
        bought = false;
        UpgradeManager.ProductUpgraded += OnUpgraded;
    }

    protected override void OnDisabled() => UpgradeManager.ProductUpgraded -= OnUpgraded;

    protected override void OnUpdate()
    {
        if (!bought || Input.PointerHeld)
            return;
        bought = false;
        Ui.Play(SoundNames.LevelUp);
    }

    void OnUpgraded() => bought = true;
}
