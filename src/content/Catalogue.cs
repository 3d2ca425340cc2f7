/*
 * Defines the products and the shops that sell them as shared, ready-made objects. Locations sorts
 * the products into one list for salons and one for supplies shops, and each location takes its
 * stock from the front of the list for its kind. What a shop sells therefore depends on the order
 * of Services and Goods, and moving one entry can change several locations at once.
 */
using static PetShop.Content.Products;

namespace PetShop.Content;

/// <summary>A grooming service or an article that shops sell.</summary>
public sealed record Product(int Number, string Name)
{
    /// <summary>
    /// Two digits at least, so product 1 is product01. It is worked out once, at construction: a
    /// copy made using "with" and another Number would keep the old Id.
    /// </summary>
    public string Id { get; } = $"product{Number:00}";
}

/// <summary>A salon treats the pet that a customer brings; a supplies shop hands goods over the counter.</summary>
public enum ShopKind
{
    Salon,
    Supplies,
}

/// <summary>The shop of one stage, with its products in the order they are built.</summary>
public sealed record Location(int Number, string Name, ShopKind Kind, Product[] Products)
{
    public string Id { get; } = $"location{Number:00}";
    public string StageId { get; } = $"stage{Number:00}";
}

/// <summary>The twelve products. The last two are sold by both kinds of shop.</summary>
public static class Products
{
    public static readonly Product BubbleBath = new(1, "Bubble Bath");
    public static readonly Product Kibble = new(2, "Kibble");
    public static readonly Product SqueakyBall = new(3, "Squeaky Ball");
    public static readonly Product BlowDry = new(4, "Blow Dry");
    public static readonly Product FurTrim = new(5, "Fur Trim");
    public static readonly Product ChewBone = new(6, "Chew Bone");
    public static readonly Product Goldfish = new(7, "Goldfish");
    public static readonly Product Pawdicure = new(8, "Pawdicure");
    public static readonly Product PetPortrait = new(9, "Pet Portrait");
    public static readonly Product CosyBed = new(10, "Cosy Bed");
    public static readonly Product FancyBow = new(11, "Fancy Bow");
    public static readonly Product RoyalCrown = new(12, "Royal Crown");

    /// <summary>
    /// Ordered by number, so product n is at index n - 1. It must stay below the fields it lists,
    /// because static fields are initialised from top to bottom and it would otherwise hold nulls.
    /// </summary>
    public static readonly Product[] All =
    [
        BubbleBath,
        Kibble,
        SqueakyBall,
        BlowDry,
        FurTrim,
        ChewBone,
        Goldfish,
        Pawdicure,
        PetPortrait,
        CosyBed,
        FancyBow,
        RoyalCrown,
    ];
}

/// <summary>The ten locations, in the order they are played.</summary>
public static class Locations
{
    /// <summary>
    /// Services and Goods have to stand above the locations, which read them during the same
    /// top-to-bottom initialisation.
    /// </summary>
    static readonly Product[] Services = [BubbleBath, BlowDry, FurTrim, Pawdicure, PetPortrait, FancyBow, RoyalCrown];
    static readonly Product[] Goods = [Kibble, SqueakyBall, ChewBone, Goldfish, CosyBed, FancyBow, RoyalCrown];

    public static readonly Location StreetStall = new(1, "Street Stall", ShopKind.Salon, Services[..1]);
    public static readonly Location CornerShop = new(2, "Corner Shop", ShopKind.Supplies, Goods[..2]);
    public static readonly Location GardenParlour = new(3, "Garden Parlour", ShopKind.Salon, Services[..3]);
    /// <summary>
    /// The first four goods: Kibble, Squeaky Ball, Chew Bone and Goldfish.
    /// </summary>
    public static readonly Location SeasideKiosk = new(4, "Seaside Kiosk", ShopKind.Supplies, Goods[..4]);
    public static readonly Location BlossomSpa = new(5, "Blossom Spa", ShopKind.Salon, Services[..5]);
    public static readonly Location HarvestBarn = new(6, "Harvest Barn", ShopKind.Supplies, Goods[..6]);
    /// <summary>
    /// Six of the seven services, up to Fancy Bow; Royal Crown comes to salons only with Neon
    /// Rooftop.
    /// </summary>
    public static readonly Location SnowyLodge = new(7, "Snowy Lodge", ShopKind.Salon, Services[..6]);
    /// <summary>
    /// Without a range this is the very array that Royal Flagship holds too, whereas a range on an
    /// array makes a copy. Writing to one location's Products would change the other's.
    /// </summary>
    public static readonly Location OasisBazaar = new(8, "Oasis Bazaar", ShopKind.Supplies, Goods);
    public static readonly Location NeonRooftop = new(9, "Neon Rooftop", ShopKind.Salon, Services);
    public static readonly Location RoyalFlagship = new(10, "Royal Flagship", ShopKind.Supplies, Goods);

    public static readonly Location[] All =
    [
        StreetStall,
        CornerShop,
        GardenParlour,
        SeasideKiosk,
        BlossomSpa,
        HarvestBarn,
        SnowyLodge,
        OasisBazaar,
        NeonRooftop,
        RoyalFlagship,
    ];
}
