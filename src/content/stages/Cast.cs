/*
 * Builds the scene objects for people, pets and goods, and wires their components together on the
 * way. Customer and Worker share Walking for movement, and HiredWorker puts a Worker in a crate,
 * switched off until the crate's reveal event turns it on. Pets and Item both pass through
 * Carried, so they have the same layers of objects. Stage wraps these methods in templates for its
 * managers; each call builds a fresh object and nothing is kept here between calls.
 */
using Gameplay.Items;
using Gameplay.Staff;
using PetShop.Game;
using Quib.UI;
using static PetShop.Content.Build;

namespace PetShop.Content;

/// <summary>Who and what moves about a shop: customers, workers, pets and produced items.</summary>
static class Cast
{
    const float WalkingSpeed = 3;

    /// <summary>
    /// Each read makes a new array of templates, but pet.Build() waits inside its lambda until a
    /// template is used.
    /// </summary>
    public static ObjectTemplate[] Pets =>
        [.. Content.Pets.All.Select(pet => new ObjectTemplate(() => Carried(pet.Build())))];

    /// <param name="streetEnd">How far to either side the customer comes into and goes out of sight.</param>
    public static SceneObject Customer(ShopKind kind, float streetEnd)
    {
        var model = Object("Model").With(new StreetFade { streetEnd = streetEnd });
        // The out variables filled while this tree is built are what the Customer component is
        // wired with, so that Add has to come last.
        var customer = Object(
                "Customer",
                model,
                Presence.Of(OrderBubble(kind, out var order), out var ordered).At(0, 1.95f, 0),
                Effects.Coins().At(0, 1.2f, 0).As(out ParticleEffect coins)
            )
            .Walking(out var movement)
            .Add(
                new Customer
                {
                    movement = movement,
                    modelHolder = model.Transform,
                    orderDisplay = ordered.Add(order),
                    orderCompleteParticles = coins,
                }
            );
        customer.onItemAdded.Add(AddToArmful);
        if (kind == ShopKind.Salon)
            model
                .Containing(People.Customer(), Effects.Hearts().At(0, 1.5f, 0.4f).As(out ParticleEffect hearts))
                .With(new Reunion(customer, hearts));
        model.Add(new CustomerPose(customer));
        return customer.Object;
    }

    /// <summary>A worker who waits in a crate, and starts work when that is opened.</summary>
    public static SceneObject HiredWorker(ShopKind kind, RestingSpots restingSpots)
    {
        var worker = Worker(kind);
        var agent = worker.Object.Require<NavigationAgent>();
        // Only the model is switched off. The root stays active, because the crate is placed under
        // it and has to be seen and tapped.
        var figure = worker.modelHolder.Object.Inactive();
        (worker.Enabled, agent.givesWay) = (false, false);

        worker.hider = Crates.Of(Furniture.WorkerCrate());
        // Switches back on what was switched off above. Crates.Of has already added its own
        // handler, which hides the box and disables the collider.
        worker.hider.onReveal.Add(() =>
        {
            figure.SetActive(true);
            // The whole crate can go, since its burst is added to the scene and not to the crate.
            worker.hider.Object.SetActive(false);
            (worker.Enabled, agent.givesWay) = (true, true);
        });
        // The worker's root is already turned by 180, so the crate's own half turn cancels that
        // (180 + 180 = 360) and it faces as an unturned crate would.
        return worker.Object.Containing(worker.hider.Object.Turned(y: 180)).With(new Resting(worker, restingSpots));
    }

    /// <summary>A worker facing the camera, who is given a random model unless one is put into the holder.</summary>
    public static BaseStaffMember Worker(ShopKind kind)
    {
        BaseStaffMember worker = kind == ShopKind.Salon ? new PetSpaStaffMember() : new GeneralStaffMember();
        // Walking writes the controller straight into worker.movement, so the worker has to exist
        // before its tree. IdleTurn sits on Figure and PopIn on the inner Model, which gives each
        // a transform of its own.
        var root = Object(
                "Worker",
                Object("Figure", Object("Model").Playing(ShopMotions.PopIn).As(out var model))
                    .With(new IdleTurn(worker)),
                Presence
                    .Of(
                        Ui.InWorld("Progress", Ui.Ring(out var fill, Tone.Green, 40).Pinned(Pin.Center, 36, 0)),
                        out var busy
                    )
                    .At(0, 1.9f, 0),
                Effects.Snooze().At(0, 1.8f, 0).As(out ParticleEffect snooze),
                (kind == ShopKind.Salon ? Effects.Bubbles() : Effects.Sparkles())
                    .At(0, 0.8f, FloorPlan.Reach)
                    .As(out ParticleEffect working)
            )
            .Turned(y: 180)
            .Walking(out worker.movement);
        worker.modelHolder = model.Transform;
        worker.progressDisplay = busy.Add(new ProgressDisplay { fillObject = fill });
        worker.idleParticles = snooze;
        worker.processingParticles = working;
        worker.interactPoint = root.Transform;
        root.With(worker).With(new PaymentNotice(worker));
        return worker;
    }

    public static SceneObject Item()
    {
        var model = Object("Model");
        // AddToArmful finds this tag by the name "Value", so the two have to change together.
        var tag = Ui.InWorld(
            "Value",
            Ui.Row(30, 2, Ui.Picture(Icons.Coin, 26), Ui.Lettering("", 26).Hugging().As(out UiText value)).Hugging()
        );
        return Carried(Object("Item", model, SumLabel.Of(tag).At(0, 1.7f, -0.45f)))
            .With(new Item { modelHolder = model.Transform, itemValueLabel = value });
    }

    /// <summary>
    /// The outer object takes the model's name, and HandOver sits on a layer between. AddToArmful
    /// can therefore place and scale the outer object without touching the transform that HandOver
    /// is on.
    /// </summary>
    static SceneObject Carried(SceneObject model) => Object(model.Name, Object("Hand-over", model).With<HandOver>());

    static SceneObject Walking(this SceneObject character, out MovementController movement) =>
        character
            .With(new NavigationAgent { speed = WalkingSpeed, radius = 0.45f })
            .With(movement = new NavmeshMovementController());

    static SceneObject OrderBubble(ShopKind kind, out OrderDisplay display)
    {
        var bubble = Ui.InWorld(
            "Order",
            Ui.Bubble(58, Ui.Picture(null, 52).As(out UiImage icon)),
            Ui.Lettering("", 32).As(out UiText count).Sized(32).Pinned(Pin.Center, 22, 18)
        );

        // A pet is treated once, so there is nothing to count.
        count.Object.SetActive(kind == ShopKind.Supplies);
        display = new() { itemIcon = icon, progressCounter = count };
        return bubble;
    }

    static void AddToArmful(Item item)
    {
        item.Object.Find("Value")!.SetActive(false);
        // Takes every child of the parent, so the item must have its parent before onItemAdded
        // fires. A lone item is left as it is, and is moved aside only when a second one arrives.
        var armful = item.Transform.Parent!.Children;
        if (armful.Length == 1)
            return;
        // Items 0 and 1 lie side by side at x = -0.2 and 1 * 0.4 - 0.2 = 0.2; item 2 is centred
        // 0.26 above them. The layout is meant for up to three.
        for (int i = 0; i < armful.Length; i++)
            armful[i].Object.Scaled(0.8f).At(i == 2 ? new(0, 0.26f, 0) : new(i * 0.4f - 0.2f, 0, 0));
    }
}
