using static PetShop.Content.ShopPlan;

namespace PetShop.Content;

/// <summary>Where everything in a shop stands, on the ground plan. The street wall runs along y = 0.</summary>
public sealed class FloorPlan
{
    public const float SeatWidth = 1.1f;
    public const float CounterDepth = 0.9f;
    public const int SpawnersPerStation = 3;
    public const float SpawnerWidth = 1.4f;
    public const float SignWidth = 1;

    /// <summary>From the middle of a counter or a spawner to the person who stands at it.</summary>
    public const float Reach = 0.92f;

    public static readonly Vector2 StationSize = new(SignWidth + SpawnersPerStation * SpawnerWidth, 1);

    const float Clearance = 0.35f;
    const float Passage = 1.4f;
    const float PlantWidth = 0.7f;
    const float SideMargin = 0.3f;
    const float WorkerSpacing = 1.2f;

    readonly SortedList<char, Rect> counters = [];
    readonly SortedList<char, Rect> stations = [];
    readonly List<Vector2> plants = [];

    public FloorPlan(StageLayout layout)
    {
        Layout = layout;

        // Small shops are given more air, so that they fill a tall window.
        float air = layout.Rows.Length <= 3 ? 0.5f : 0;
        float y = 0;
        string? previous = null;
        foreach (string row in layout.Rows)
        {
            y -= GapBetween(previous, row) + air;
            PlaceRow(row, y);
            if (HasCounters(row))
                CounterLine = y;
            previous = row;
        }

        float halfWidth = layout.Rows.Max(WidthOf) / 2 + SideMargin;
        Floor = Rect.Between(new(-halfWidth, y - 3.2f), new(halfWidth, 0));
        Doors = layout.Rows.Count(HasCounters) > 1 ? [-2.2f, 2.2f] : [0];
        plants.AddRange(new(0.6f - halfWidth, -0.6f), new(halfWidth - 0.6f, -0.6f));
    }

    public StageLayout Layout { get; }
    public Rect Floor { get; }

    /// <summary>The row of counters nearest to the stations.</summary>
    public float CounterLine { get; }

    public float[] Doors { get; }
    public IList<Rect> Counters => counters.Values;
    public IList<Rect> Stations => stations.Values;
    public IReadOnlyList<Vector2> Plants => plants;

    /// <summary>How far to either side customers come into and go out of sight on the pavement.</summary>
    public float StreetEnd => Floor.Max.X + 2.2f;

    public Vector2[] StreetEnds => [new(-StreetEnd, 1.7f), new(StreetEnd, 1.7f)];
    public IEnumerable<Vector2> Doormats =>
        Doors.SelectMany(x => new Vector2[] { new(x - 0.9f, -0.55f), new(x, -0.55f), new(x + 0.9f, -0.55f) });

    /// <summary>Where the worker who is for sale waits.</summary>
    public Vector2 ShowSpot => new(Floor.Max.X - 0.8f, Floor.Min.Y + 0.65f);

    /// <summary>
    /// Where workers start and rest: the first behind the counter, then along the back wall, where their crates are in nobody's
    /// way, and when that is full in the lane before the stations.
    /// </summary>
    public IEnumerable<Vector2> WorkerSpots =>
        LineUp(ShowSpot.Y, ShowSpot.X - WorkerSpacing)
            .Concat(LineUp(CounterLine - 1.9f, ShowSpot.X).Skip(1))
            .Prepend(new(0, CounterLine - 1.9f));

    public NavigationMesh CreateMesh()
    {
        float end = StreetEnd + 1;
        float[] wallEnds = [-end, .. Doors.SelectMany(x => new[] { x - DoorWidth / 2, x + DoorWidth / 2 }), end];
        return new(
            Rect.Between(new(-end, Floor.Min.Y), new(end, WallThickness + PavementDepth)),
            [
                Rect.Between(new(-end, Floor.Min.Y), new(Floor.Min.X, 0)),
                Rect.Between(new(Floor.Max.X, Floor.Min.Y), new(end, 0)),
                .. wallEnds.Chunk(2).Select(wall => Rect.Between(new(wall[0], 0), new(wall[1], WallThickness))),
                .. Counters,
                .. Stations,
                .. plants.Select(plant => new Rect(plant, Vector2.Zero).Grown(PlantWidth / 2)),
            ],
            Clearance
        );
    }

    static bool HasCounters(string row) => row.Any(char.IsLetter);

    // Each gap holds those who stand at the two rows, a lane between them, and the bubbles over their heads.
    static float GapBetween(string? previous, string row) =>
        previous is null ? 3.2f
        : HasCounters(row) ? 4.3f
        : HasCounters(previous) ? 3.8f
        : 3.1f;

    /// <summary>Places along a line, from its middle outwards.</summary>
    static IEnumerable<Vector2> LineUp(float y, float furthest) =>
        Enumerable
            .Range(1, 2 * (int)(furthest / WorkerSpacing) + 1)
            .Select(i => new Vector2(i / 2 * (i % 2 == 0 ? -WorkerSpacing : WorkerSpacing), y));

    void PlaceRow(string row, float y)
    {
        float x = -WidthOf(row) / 2;
        foreach (char symbol in row)
        {
            float width = WidthOf(symbol);
            if (char.IsLetter(symbol))
                counters.Add(symbol, new(x, y - CounterDepth / 2, width, CounterDepth));
            else if (char.IsDigit(symbol))
                stations.Add(symbol, new(new(x, y - StationSize.Y / 2), StationSize));
            else if (symbol == '*')
                plants.Add(new(x + width / 2, y));
            x += width;
        }
    }

    float WidthOf(string row) => row.Sum(WidthOf);

    float WidthOf(char symbol) =>
        symbol switch
        {
            ' ' => Passage,
            '*' => PlantWidth,
            _ => char.IsLetter(symbol) ? Layout.Seats * SeatWidth : StationSize.X,
        };
}
