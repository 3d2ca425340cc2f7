namespace PetShop.Engine;

/// <summary>The places on a level floor where a walker's centre may be, and the shortest ways between them.</summary>
/// <remarks>
/// The free floor is cut into rectangular cells. A shortest way bends only at the corners of obstacles, so the ways
/// between all of those are worked out once and a query only has to find its first and its last corner.
/// </remarks>
public sealed class NavigationMesh
{
    // Cells stop just short of obstacles, so that a line along a cell's edge counts as clear.
    const float Skin = 0.002f;

    // Paths swing this wide of a corner, which leaves walkers room to round it in a curve.
    const float CornerRoom = 0.12f;

    readonly Area[] obstacles;
    readonly Area[] cells;
    readonly Vector2[] corners;
    readonly float[,] distances;
    readonly int[,] nextCorners;
    readonly bool[,] linked;

    /// <param name="clearance">How far a walker's centre keeps from the floor's edge and from the furniture.</param>
    public NavigationMesh(Rect floor, IEnumerable<Rect> furniture, float clearance, params NavigationLink[] links)
    {
        obstacles = [.. furniture.Select(piece => Area.Of(piece.Grown(clearance)))];
        cells = CutIntoCells(Area.Of(floor.Grown(-clearance)), [.. obstacles.Select(area => area.Grown(Skin))]);
        if (cells.Length == 0)
            throw new ArgumentException("The furniture leaves no floor to walk on.", nameof(furniture));

        corners =
        [
            .. links.SelectMany(link => new[] { ClosestPoint(link.Start), ClosestPoint(link.End) }),
            .. obstacles.SelectMany(TurningPoints).Distinct(),
        ];
        distances = new float[corners.Length, corners.Length];
        nextCorners = new int[corners.Length, corners.Length];
        linked = new bool[corners.Length, corners.Length];
        for (int end = 0; end < 2 * links.Length; end++)
            linked[end, end ^ 1] = !IsClear(corners[end], corners[end ^ 1]);
        ConnectCorners();
    }

    public bool Contains(Vector2 point) => Array.Exists(cells, cell => cell.Contains(point));

    public Vector2 ClosestPoint(Vector2 point)
    {
        int cell = 0;
        return ClosestPoint(point, ref cell);
    }

    /// <param name="cell">Where to look first; receives the cell of the result.</param>
    public Vector2 ClosestPoint(Vector2 point, ref int cell)
    {
        if (cells[cell].Contains(point))
            return point;
        float least = float.PositiveInfinity;
        for (int i = 0; i < cells.Length && least > 0; i++)
        {
            float distance = Vector2.DistanceSquared(point, cells[i].Clamp(point));
            if (distance < least)
                (least, cell) = (distance, i);
        }
        return cells[cell].Clamp(point);
    }

    /// <summary>Whether one can walk in a straight line between two points of the mesh.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var reach = new Area(Vector2.Min(from, to), Vector2.Max(from, to));
        foreach (ref readonly var obstacle in obstacles.AsSpan())
            if (obstacle.Overlaps(reach) && obstacle.StraddlesLine(from, to))
                return false;
        return true;
    }

    /// <summary>Fills the path with the shortest way between the points of the mesh nearest to the two given.</summary>
    public bool FindPath(Vector2 from, Vector2 to, NavigationPath path)
    {
        path.Corners.Clear();
        (from, to) = (ClosestPoint(from), ClosestPoint(to));
        if (!IsClear(from, to))
        {
            var (at, last) = BestCorners(from, to);
            if (at < 0)
                return false;
            path.Corners.Add(new(corners[at]));
            for (; at != last; at = nextCorners[at, last])
                path.Corners.Add(new(corners[nextCorners[at, last]], linked[at, nextCorners[at, last]]));
        }
        path.Corners.Add(new(to));
        return true;
    }

    (int First, int Last) BestCorners(Vector2 from, Vector2 to)
    {
        Span<int> lastCorners = stackalloc int[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
            if (IsClear(corners[i], to))
                lastCorners[count++] = i;

        var (best, shortest) = ((-1, -1), float.PositiveInfinity);
        for (int first = 0; first < corners.Length; first++)
        {
            float wayIn = Vector2.Distance(from, corners[first]);
            if (wayIn + Vector2.Distance(corners[first], to) >= shortest || !IsClear(from, corners[first]))
                continue;
            foreach (int last in lastCorners[..count])
            {
                float length = wayIn + distances[first, last] + Vector2.Distance(corners[last], to);
                if (length < shortest)
                    (best, shortest) = ((first, last), length);
            }
        }
        return best;
    }

    IEnumerable<Vector2> TurningPoints(Area obstacle) =>
        obstacle
            .Grown(CornerRoom)
            .Corners.Zip(obstacle.Grown(2 * Skin).Corners, (wide, tight) => Contains(wide) ? wide : tight)
            .Where(Contains);

    void ConnectCorners()
    {
        int count = corners.Length;
        for (int from = 0; from < count; from++)
        for (int to = 0; to < count; to++)
        {
            bool joined = linked[from, to] || IsClear(corners[from], corners[to]);
            distances[from, to] = joined ? Vector2.Distance(corners[from], corners[to]) : float.PositiveInfinity;
            nextCorners[from, to] = to;
        }

        // Floyd-Warshall. The margin keeps rounding from putting needless corners on a straight line.
        for (int via = 0; via < count; via++)
        for (int from = 0; from < count; from++)
        for (int to = 0; to < count; to++)
        {
            float length = distances[from, via] + distances[via, to];
            if (length < distances[from, to] - 0.0001f)
                (distances[from, to], nextCorners[from, to]) = (length, nextCorners[from, via]);
        }
    }

    /// <summary>Slices the floor along every obstacle's near and far edge and keeps each slice's free runs.</summary>
    static Area[] CutIntoCells(Area floor, Area[] blocked)
    {
        float[] cuts =
        [
            .. blocked
                .Append(floor)
                .SelectMany(area => new[] { area.Min.Y, area.Max.Y })
                .Where(y => y >= floor.Min.Y && y <= floor.Max.Y)
                .Distinct()
                .Order(),
        ];
        List<Area> cells = [];
        foreach (var (near, far) in cuts.Zip(cuts.Skip(1)))
        {
            float left = floor.Min.X;
            foreach (var area in blocked.Where(a => a.Min.Y < far && a.Max.Y > near).OrderBy(a => a.Min.X))
            {
                AddRun(MathF.Min(area.Min.X, floor.Max.X));
                left = MathF.Max(left, area.Max.X);
            }
            AddRun(floor.Max.X);

            void AddRun(float right)
            {
                if (right > left)
                    cells.Add(new(new(left, near), new(right, far)));
            }
        }
        return [.. cells];
    }

    /// <summary>A rectangle that, unlike <see cref="Rect"/>, holds all four of its edges exactly.</summary>
    readonly struct Area(Vector2 min, Vector2 max)
    {
        public readonly Vector2 Min = min;
        public readonly Vector2 Max = max;

        public Vector2[] Corners => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];

        public static Area Of(Rect rect) => new(rect.Min, rect.Max);

        public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

        public Vector2 Clamp(Vector2 point) => Vector2.ClampNative(point, Min, Max);

        public bool Contains(Vector2 point) =>
            point.Y >= Min.Y && point.Y <= Max.Y && point.X >= Min.X && point.X <= Max.X;

        public bool Overlaps(in Area other) =>
            Min.Y <= other.Max.Y && Max.Y >= other.Min.Y && Min.X <= other.Max.X && Max.X >= other.Min.X;

        public bool StraddlesLine(Vector2 from, Vector2 to)
        {
            var normal = new Vector2(from.Y - to.Y, to.X - from.X);
            return MathF.Abs(Vector2.Dot(normal, Min + Max - 2 * from)) <= Vector2.Dot(Vector2.Abs(normal), Max - Min);
        }
    }
}
