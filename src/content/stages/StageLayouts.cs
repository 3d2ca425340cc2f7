namespace PetShop.Content;

/// <summary>A shop as seen from above, row by row from the street inwards.</summary>
/// <param name="Seats">How many customers wait at one counter.</param>
/// <param name="Rows">
/// A letter is a counter and a digit a station, each kind bought in rising order. A star is a plant and a space a passage.
/// </param>
public sealed record StageLayout(Location Location, int Seats, params string[] Rows);

/// <summary>The floor plans of the ten shops.</summary>
public static class StageLayouts
{
    // csharpier-ignore
    public static readonly StageLayout[] All =
    [
        new(Locations.StreetStall, Seats: 3,
            "* a *",
              "1"),

        new(Locations.CornerShop, Seats: 2,
            "b ac",
            "1 *",
            "* 2"),

        new(Locations.GardenParlour, Seats: 2,
            "ca bd",
              "1",
            "2  *",
            "*  3"),

        new(Locations.SeasideKiosk, Seats: 3,
            "c d",
            "a b",
            "1 2",
            "3 4"),

        new(Locations.BlossomSpa, Seats: 3,
            "* d *",
            "b a c",
            "* 1 *",
             "2 3",
             "4 5"),

        new(Locations.HarvestBarn, Seats: 3,
            "d * e",
            "b a c",
             "1 2",
             "3 4",
             "5 6"),

        new(Locations.SnowyLodge, Seats: 2,
            "ge fh",
            "ca bd",
             "1 2",
             "3 4",
             "5 6"),

        new(Locations.OasisBazaar, Seats: 2,
             "ge fh",
            "c a b d",
              "1 2",
             "* 3 *",
              "4 5",
              "6 7"),

        new(Locations.NeonRooftop, Seats: 2,
             "hf gi",
            "db a ce",
             "* 1 *",
              "2 3",
              "4 5",
              "6 7"),

        new(Locations.RoyalFlagship, Seats: 2,
            "igf hj",
            "db a ce",
              "1 2",
              "3 4",
              "5 6",
             "* 7 *"),
    ];
}
