/*
 * Builds one row for each unlock not yet bought and shows a label once none are left. A bought row
 * destroys itself, so a purchase only refreshes the label, while a stage change rebuilds the rows
 * because their indexes belong to the old stage.
 */
using Quib.UI;

namespace PetShop.Game;

/// <summary>Lists the stage's unlocks that are still to be bought.</summary>
public sealed class GlobalUnlockScreen : UiScreen
{
    public ObjectTemplate<GlobalUnlockDisplay> unlockDisplayTemplate = null!;
    public Transform unlockDisplayParent = null!;
    public UiText allUnlocksCompleteLabel = null!;
    public PopOffSpawner starSpawner = null!;

    protected override void OnStart()
    {
        base.OnStart();
        AddRows(withStars: true);
        StageManager.OnStageChanged += Rebuild;
        UnlockManager.UnlockAdded += RefreshLabel;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StageManager.OnStageChanged -= Rebuild;
        UnlockManager.UnlockAdded -= RefreshLabel;
    }

    void Rebuild()
    {
        // Loops over a copy, since destroying rows may change Children.
        foreach (var row in unlockDisplayParent.Children.ToArray())
            row.Object.Destroy();
        AddRows(withStars: false);
    }

    void AddRows(bool withStars)
    {
        for (var unlock = 0; unlock < CurrentLevelPropertiesAccessor.GetUnlockCount(); unlock++)
        {
            if (UnlockManager.IsUnlockUnlocked(unlock))
                continue;
            var row = unlockDisplayTemplate.Instantiate(unlockDisplayParent);
            // The action runs at purchase, and each pass has its own row variable, so it uses the
            // star of the row that was bought.
            row.Setup(unlock, withStars ? () => starSpawner.Spawn(row.StarIcon.Transform.Position) : null);
        }
        RefreshLabel();
    }

    /// <summary>
    /// Asks UnlockManager instead of counting rows, because a bought row still exists while its
    /// unlock is being added.
    /// </summary>
    void RefreshLabel() => allUnlocksCompleteLabel.Object.SetActive(UnlockManager.HasAllUnlocks);
}
