/*
 * Turns one shop layout into the root objects of its scene. The constructor works out the floor
 * plan and makes the job and item managers; Create then builds each group of objects and hands
 * those same managers to whichever group needs them. Customers and workers are not built here:
 * their managers receive templates, together with marks on the floor for the places they use.
 */
using Gameplay.Customers;
using Gameplay.Items;
using Gameplay.Staff;
using PetShop.Game;
using static PetShop.Content.Build;

namespace PetShop.Content;

/// <summary>Builds a shop's scene from its layout.</summary>
sealed class Stage(StageLayout layout)
{
    readonly FloorPlan plan = new(layout);
    readonly Location location = layout.Location;
    /// <summary>
    /// One instance each for the whole stage. Customers and staff must be given these same objects,
    /// or orders and work would not meet.
    /// </summary>
    readonly GeneralJobManager jobs = new();
    readonly ItemManager items = new();

    /// <summary>
    /// The Stage is made inside the lambda, so each build of the scene starts with new managers and
    /// none of the state of an earlier one.
    /// </summary>
    public static SceneDefinition Define(StageLayout layout) =>
        new(layout.Location.Name, () => new Stage(layout).Create());

    /// <summary>
    /// Made on first use and then kept, so that StarHelper and all hired workers share one set of
    /// spots.
    /// </summary>
    RestingSpots RestingSpots => field ??= new(plan);

    /// <summary>
    /// The elements are evaluated in order, and Staff() has to come before StarHelper.Build, which
    /// uses the manager it yields.
    /// </summary>
    IEnumerable<SceneObject> Create() =>
        [
            Object("Floor")
                .With(new NavigationSurface { mesh = plan.CreateMesh() })
                .With(new ShopFraming { floor = plan.Floor }),
            Scenery.Dress(location, new ShopPlan(plan.Floor, plan.CounterLine, plan.Doors)),
            Object("Plants", plan.Plants.Select(spot => Furniture.Plant(location).At(spot.InWorld()))),
            Object("Jobs").With(jobs),
            Counters(),
            Stations(),
            Customers(),
            Staff().As(out GeneralStaffManager staff),
            StarHelper.Build(location.Kind, plan.ShowSpot, staff, RestingSpots),
        ];

    SceneObject Counters()
    {
        // An array, so that the scene, the plots and the upgrade handler get the same crates. The
        // plan sorts counters by letter, not by position: the row "b ac" gives a, b, c.
        HiderObject[] counters = [.. plan.Counters.Select(place => Fittings.Counter(layout, place))];
        return Object("Counters", counters.Select(counter => counter.Object))
            .Containing(plan.Counters.Zip(counters, (place, counter) => Fittings.CounterPlot(location, place, counter)))
            .With(new CounterUpgradeHandler { counterObjects = counters });
    }

    SceneObject Stations()
    {
        // Crates stand apart from their stations, or opening one would open the station's panel too.
        var crates = Object("Crates");
        // Stations come sorted by digit, so station "1" has index 0 and takes Products[0]. The
        // location needs at least as many products as its layout has stations.
        items.stations =
        [
            .. plan.Stations.Select((place, i) => Fittings.Station(i, location.Products[i], place, crates)),
        ];
        items.emptyItemTemplate = new(Cast.Item);
        return Object("Stations", items.stations.Select(station => station.Object)).Containing(crates).With(items);
    }

    SceneObject Customers()
    {
        var manager =
            location.Kind == ShopKind.Salon
                ? new PetShopCustomerManager { petTemplates = Cast.Pets }
                : new CustomerManager();
        var customers = Object("Customers").With(out OrderGenerator orders, orders => orders.itemManager = items);
        manager.jobManager = jobs;
        manager.orderGenerator = orders;
        manager.customerTemplate = new(() => Cast.Customer(location.Kind, plan.StreetEnd));
        manager.customerParent = customers.Transform;
        manager.spawnPoints = Marks(customers, "Street End", plan.StreetEnds);
        // There are three doormats to a door, so a shop with two doors has six check points. A
        // salon gets an empty list.
        manager.checkPoints = location.Kind == ShopKind.Supplies ? Marks(customers, "Doormat", plan.Doormats) : [];
        manager.spawnDelay = 0.6f;
        return customers.With(manager);
    }

    SceneObject Staff()
    {
        var staff = Object("Staff");
        return staff.With<GeneralStaffManager>(manager =>
        {
            manager.jobManager = jobs;
            manager.itemManager = items;
            manager.staffMemberTemplate = new(() => Cast.HiredWorker(location.Kind, RestingSpots));
            manager.staffParent = staff.Transform;
            // The order of the spots is kept, so the first mark is the one behind the counter.
            manager.staffSpawnPoints = Marks(staff, "Worker Spot", plan.WorkerSpots);
        });
    }

    static Transform[] Marks(SceneObject parent, string name, IEnumerable<Vector2> spots)
    {
        // Built into an array because it is read twice. A lazy query would build a second set, and
        // the transforms returned would belong to marks outside the scene.
        SceneObject[] marks = [.. spots.Select(spot => Object(name).At(spot.InWorld()))];
        parent.Containing(marks);
        return [.. marks.Select(mark => mark.Transform)];
    }
}
