using Gameplay.Customers;
using Gameplay.JobSystem;

namespace PetShop.Game;

/// <summary>Sends in customers with a pet, which one worker takes, treats and brings back.</summary>
public sealed class PetShopCustomerManager : CustomerManager
{
    /// <summary>At least one.</summary>
    public ObjectTemplate[] petTemplates = [];

    public override void CreateCustomer()
    {
        var customer = SpawnCustomer();

        // The pet comes first: a customer who finds no place may be gone at once, and must take it along.
        customer.AddExtraModel(Rng.Pick(petTemplates).Instantiate());
        var order = orderGenerator.GenerateSingleItemOrder();
        var takeOrder = new Job(JobType.TakeOrder, customer, TakePet, null);
        takeOrder.SetNextJob(MakeAndDeliver(customer, order, ReturnPet));
        SeatOrPassBy(new(customer, order, takeOrder, () => RandomSpawnPosition));

        void TakePet(IJobProcessor worker)
        {
            customer.OnOrderTaken();
            worker.AddExtraModel(customer.RemoveExtraModel());
        }

        void ReturnPet(IJobProcessor worker)
        {
            customer.DecrementOrderCount();
            customer.AddExtraModel(worker.RemoveExtraModel());
        }
    }
}
