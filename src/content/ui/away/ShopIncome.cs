using Gameplay.Customers;
using Gameplay.Staff;
using PetShop.Game;
using static PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Content;

/// <summary>What rewards in coins are measured by. It is worked out rather than observed, so it is known from launch.</summary>
static class ShopIncome
{
    // A worker's walking and turning for each unit, and a customer's way in and out, as timed on the shop floors.
    const double TurningSeconds = 1;
    const double WalkingSeconds = 2.5;
    const double WalkingSecondsPerStage = 0.7;
    const double VisitSeconds = 9;

    /// <summary>About how many coins the shop makes in a second, without the timed boost; none until it has opened.</summary>
    public static double PerSecond
    {
        get
        {
            var built = (
                from product in Enumerable.Range(0, GetStageProductCount())
                let level = UpgradeManager.GetProductUpgradeLevel(product)
                where level > 0
                select (
                    Value: GetProductValue(product, level),
                    Seconds: GetProductProcessTime(product, level),
                    Spawners: GetProductSpawnerCount(product, level)
                )
            ).ToList();
            if (built is [] || !CustomerManager.SpawningEnabled)
                return 0;

            double bonus =
                IncomeMultiplierHandler.TotalMultiplier / IncomeMultiplierHandler.GetMultiplierFromId(IncomeBoost.Id);
            return bonus
                * built.Average(product => product.Value)
                * UnitsPerSecond(built.Average(product => product.Seconds), built.Sum(product => product.Spawners));
        }
    }

    /// <summary>Whichever are scarcest set the pace: workers, spawners or customers.</summary>
    static double UnitsPerSecond(double making, int spawners)
    {
        int workers = Scenes.Find<GeneralStaffManager>()?.CurrentStaff.Count ?? 0;
        double customers =
            GetStageDefaultCustomers() + UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.CustomerAdd);
        double unitsPerOrder = Locations.All[StageManager.CurrentStage].Kind == ShopKind.Salon ? 1 : 2;
        double ordering = DefaultOrderTime() * UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.ServeSpeed);
        double walking =
            (WalkingSeconds + WalkingSecondsPerStage * StageManager.CurrentStage)
            * UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.StaffSpeed);
        double perUnit = making + walking + TurningSeconds + ordering / unitsPerOrder;
        return Math.Min(
            Math.Min(workers / perUnit, spawners / (making + walking / 2)),
            customers * unitsPerOrder / (VisitSeconds + perUnit * (1 + unitsPerOrder) / 2)
        );
    }
}
