using Gameplay.Customers;
using Gameplay.Items;
using PetShop.Game;

namespace PetShop.Tests;

/// <summary>Short cuts to a state of the shop, past the screens and the prices.</summary>
public sealed partial class GameRun
{
    public ItemManager Items => Scenes.Find<ItemManager>()!;
    public IReadOnlyList<Customer> Customers => Scenes.Find<CustomerManager>()!.CurrentCustomers;

    /// <param name="number">Counted from 1.</param>
    public GameRun GoToStage(int number)
    {
        while (StageManager.CurrentStage < number - 1)
        {
            StageManager.LoadNextLevel();
            WaitForScenes();
        }
        return Frames(3);
    }

    public GameRun LetCustomersIn()
    {
        CustomerManager.SpawningEnabled = true;
        return this;
    }

    /// <summary>Grants the first unlocks of a kind that are not bought yet.</summary>
    public GameRun Grant(string globalUpgradeId, int count = 1)
    {
        var ofKind = UnboughtUnlocks()
            .Where(i => CurrentLevelPropertiesAccessor.GetUnlockGlobalId(i) == globalUpgradeId);
        ofKind.Take(count).ToList().ForEach(UnlockManager.AddUnlock);
        return Frames(2);
    }

    /// <summary>Grants every unlock and level, which leaves their crates to be opened.</summary>
    public GameRun GrantEverything()
    {
        UnboughtUnlocks().ToList().ForEach(UnlockManager.AddUnlock);
        for (int i = 0; i < CurrentLevelPropertiesAccessor.GetStageProductCount(); i++)
            UpgradeManager.AddProductLevels(
                i,
                CurrentLevelPropertiesAccessor.GetMaxLevel(i) - UpgradeManager.GetProductUpgradeLevel(i)
            );
        return Frames(2);
    }

    public List<HiderObject> ClosedCrates =>
        Scenes.FindAll<HiderObject>().FindAll(hider => hider.Object.Require<Collider>().IsRunning);

    public GameRun RevealCrates()
    {
        ClosedCrates.ForEach(crate => crate.Reveal());
        return Frames(2);
    }

    static IEnumerable<int> UnboughtUnlocks() =>
        Enumerable
            .Range(0, CurrentLevelPropertiesAccessor.GetUnlockCount())
            .Where(i => !UnlockManager.IsUnlockUnlocked(i));
}
