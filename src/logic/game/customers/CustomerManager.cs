using Gameplay.JobSystem;
using PetShop.Game;
using Quib;

namespace Gameplay.Customers;

/// <summary>Keeps a shop filled with customers whose units any worker may make and deliver.</summary>
public class CustomerManager : SceneComponent
{
    const float SecondsLookingForAPlace = 1;

    public BaseJobManager jobManager = null!;
    public ObjectTemplate<Customer> customerTemplate = null!;
    public Transform customerParent = null!;

    /// <summary>Where customers come from and go to; at least one.</summary>
    public Transform[] spawnPoints = [];

    /// <summary>When there are any, a customer walks to one of these before looking for a place.</summary>
    public Transform[] checkPoints = [];

    public OrderGenerator orderGenerator = null!;
    public float spawnDelay;

    readonly List<Customer> currentCustomers = [];
    CustomerNode[] nodes = [];

    public static bool SpawningEnabled { get; set; }

    /// <summary>Everybody on the way in, waiting or on the way out.</summary>
    public IReadOnlyList<Customer> CurrentCustomers => currentCustomers;

    static int MaxCustomers =>
        CurrentLevelPropertiesAccessor.GetStageDefaultCustomers()
        + (int)UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.CustomerAdd);

    protected Vector3 RandomSpawnPosition => Rng.Pick(spawnPoints).Position;

    bool HasFreeNode => Array.Exists(nodes, node => node.IsFree);

    public virtual void CreateCustomer()
    {
        var customer = SpawnCustomer();
        var order = orderGenerator.GenerateOrder();
        var takeOrder = new Job(JobType.TakeOrder, customer, _ => QueueUnits(customer, order), null);
        var visit = new Visit(
            customer,
            order,
            takeOrder,
            () => GetNearestSpawnPoint(customer.Transform.Position).Position
        );
        customer.SetupVisuals();

        if (checkPoints.Length > 0)
            customer.SetMovementTarget(Rng.Pick(checkPoints).Position, () => LookRound(visit));
        else
            SeatOrPassBy(visit);
    }

    public CustomerNode? GetRandomNode() =>
        Array.FindAll(nodes, node => node.IsFree) is { Length: > 0 } free ? Rng.Pick(free) : null;

    public Transform GetNearestSpawnPoint(Vector3 position) =>
        spawnPoints.MinBy(point => Vector3.DistanceSquared(point.Position, position))!;

    protected override void OnStart()
    {
        nodes = [.. Object.Scene!.GetAll<CustomerNode>()];
        StartRoutine(SpawnCustomers());
    }

    protected Customer SpawnCustomer()
    {
        var customer = customerTemplate.Instantiate(customerParent);
        currentCustomers.Add(customer);
        customer.SetPosition(RandomSpawnPosition);
        return customer;
    }

    /// <summary>The job of making one unit, followed by that of delivering it.</summary>
    protected static Job MakeAndDeliver(Customer customer, Order order, Action<IJobProcessor> onDelivered)
    {
        var make = new Job(JobType.MakeOrder, null, null, order.ItemId);
        make.SetNextJob(new(JobType.DeliverOrder, customer, onDelivered, order.ItemId));
        return make;
    }

    /// <summary>With no place free the customer walks on by, and turns in if one comes free meanwhile.</summary>
    protected void SeatOrPassBy(Visit visit)
    {
        if (TrySeat(visit))
            return;
        var watch = StartRoutine(WatchForNode(visit));
        visit.Customer.SetMovementTarget(
            RandomSpawnPosition,
            () =>
            {
                watch.Stop();
                Remove(visit.Customer);
            }
        );
    }

    IEnumerator<Wait> SpawnCustomers()
    {
        var pause = Wait.Seconds(spawnDelay);
        while (true)
        {
            if (SpawningEnabled && currentCustomers.Count < MaxCustomers)
                CreateCustomer();
            yield return pause;
        }
    }

    IEnumerator<Wait> WatchForNode(Visit visit)
    {
        while (!TrySeat(visit))
            yield return Wait.NextFrame;
    }

    void LookRound(Visit visit)
    {
        if (!TrySeat(visit))
            SetTimer.StartTimer(SecondsLookingForAPlace, () => GiveUp(visit.Customer));
    }

    void GiveUp(Customer customer)
    {
        // The timer lives in the main scene, so it can end after the shop was closed or unloaded.
        if (customer.Object.ActiveInHierarchy)
            customer.SetMovementTarget(RandomSpawnPosition, () => Remove(customer));
    }

    bool TrySeat(Visit visit)
    {
        if (!HasFreeNode)
            return false;
        Seat(visit);
        return true;
    }

    void Seat(Visit visit) =>
        visit.Customer.Setup(
            visit.Order,
            GetRandomNode()!,
            () => jobManager.AddJob(visit.TakeOrder),
            () => visit.Customer.Leave(visit.ChooseExit(), () => Remove(visit.Customer))
        );

    void QueueUnits(Customer customer, Order order)
    {
        for (int unit = 0; unit < order.ItemCount; unit++)
            jobManager.AddJob(MakeAndDeliver(customer, order, _ => customer.DecrementOrderCount()));
        customer.OnOrderTaken();
    }

    void Remove(Customer customer)
    {
        currentCustomers.Remove(customer);
        customer.Object.Destroy();
    }

    /// <summary>A customer's errand: the order, the job queued on reaching a counter, and the way out afterwards.</summary>
    protected sealed record Visit(Customer Customer, Order Order, Job TakeOrder, Func<Vector3> ChooseExit);
}
