namespace PetShop.Engine;

/// <summary>Walks its object along a path over the navigation mesh, turning as it goes and slipping past others.</summary>
/// <remarks>While enabled the agent owns its object's position: disable it to put the object elsewhere.</remarks>
public sealed class NavigationAgent : SceneComponent
{
    const float ReviewInterval = 0.15f;
    const float CornerReach = 0.1f;

    public float speed = 3;

    /// <summary>Seconds from standing to full speed, which also sets how wide its curves are.</summary>
    public float accelerationTime = 0.14f;

    public float degreesPerSecond = 720;
    public float radius = 0.36f;

    /// <summary>Whether, while standing, it shuffles aside for others and back again.</summary>
    public bool givesWay = true;

    readonly NavigationPath path = new();
    NavigationSurface? surface;
    Vector2 position;
    Vector2 velocity;
    Vector2 restingPlace;
    int cell;
    int corner;
    float untilReview;
    float untilGlance;

    /// <summary>A stopped agent keeps its path and goes on when released.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => corner < path.Corners.Count;
    public Vector3 Velocity => velocity.InWorld();
    public bool IsOnLink => HasPath && path.Corners[corner].OverLink;
    public Vector3 LinkEnd => IsOnLink ? path.Corners[corner].Point.InWorld() : position.InWorld();

    internal CrowdMember AsCrowdMember => new(position, velocity, radius);

    Vector2 Destination => path.Corners[^1].Point;

    /// <summary>Heads for the point of the mesh nearest to the target; with no way there, stands and answers false.</summary>
    public bool SetDestination(Vector3 target)
    {
        ClearPath();
        if (IsRunning && surface is null)
            JoinSurface();
        return surface is not null && surface.mesh.FindPath(position, target.OnPlan(), path);
    }

    public void ClearPath()
    {
        path.Corners.Clear();
        corner = 0;
        untilReview = ReviewInterval;
    }

    protected override void OnEnabled() => JoinSurface();

    // An agent authored in a scene may be enabled before that scene's surface is.
    protected override void OnStart()
    {
        if (surface != NavigationSurface.Current)
            JoinSurface();
    }

    protected override void OnDisabled()
    {
        surface?.Remove(this);
        surface = null;
        velocity = Vector2.Zero;
        ClearPath();
    }

    internal void Step(float seconds, ReadOnlySpan<CrowdMember> crowd, int self)
    {
        if (IsStopped || !HasPath)
            Stand(seconds, crowd, self);
        else if (IsOnLink)
            CrossLink(seconds);
        else
            Walk(seconds, crowd, self);
    }

    void JoinSurface()
    {
        surface?.Remove(this);
        surface = NavigationSurface.Current;
        if (surface is null)
            return;
        surface.Add(this);
        cell = 0;
        MoveTo(Transform.Position.OnPlan());
        restingPlace = position;
    }

    void Walk(float seconds, ReadOnlySpan<CrowdMember> crowd, int self)
    {
        var offset = path.Corners[corner].Point - position;
        float distance = offset.Length();
        bool isLast = corner == path.Corners.Count - 1;
        if (distance <= MathF.Max(isLast ? 0.01f : CornerReach, velocity.Length() * seconds))
        {
            MoveTo(isLast ? Destination : position + velocity * seconds);
            restingPlace = position;
            corner++;
            return;
        }

        // Veering fades and the pace drops near the destination, so that no crowd can keep a walker from it.
        float distanceLeft = Vector2.Distance(position, Destination);
        var heading = offset / distance;
        float veer = Avoidance.Veer(crowd, self, heading, distanceLeft) * Maths.Clamp01(distanceLeft - 0.3f);
        float pace = isLast ? MathF.Min(speed, 0.4f + distance / accelerationTime) : speed;
        var wanted = (heading + Avoidance.RightOf(heading) * veer).Normalized() * pace;
        velocity = Vector2.Lerp(velocity, wanted, Maths.Clamp01(2 * seconds / accelerationTime));
        MoveTo(position + velocity * seconds);
        Turn(seconds);
        restingPlace = distanceLeft < radius ? Destination : position;

        if ((untilReview -= seconds) <= 0)
            ReviewPath();
    }

    /// <summary>Cuts a corner as soon as the next one is in sight, and plans anew when pushed out of sight of it.</summary>
    void ReviewPath()
    {
        untilReview = ReviewInterval;
        var (mesh, corners) = (surface!.mesh, path.Corners);
        if (corner + 1 < corners.Count && mesh.IsClear(position, corners[corner + 1].Point))
            corner++;
        else if (!mesh.IsClear(position, corners[corner].Point))
            SetDestination(Destination.InWorld());
    }

    void CrossLink(float seconds)
    {
        var end = path.Corners[corner].Point;
        velocity = (end - position).Normalized() * speed;
        restingPlace = position = Maths.MoveTowards(position.InWorld(), end.InWorld(), speed * seconds).OnPlan();
        Transform.Position = position.InWorld();
        Turn(seconds);
        if (position == end)
            corner++;
    }

    void Stand(float seconds, ReadOnlySpan<CrowdMember> crowd, int self)
    {
        // Most agents stand undisturbed most of the time, and those look round only now and then.
        if (velocity == Vector2.Zero && (untilGlance -= seconds) > 0)
            return;
        untilGlance = 0.06f;

        var wanted = (restingPlace - position) * 4;
        if (givesWay)
            wanted += Avoidance.Shove(crowd, self) * 9;
        if (wanted.LengthSquared() < 0.01f || IsOnLink)
        {
            velocity = Vector2.Zero;
            return;
        }
        velocity = wanted * MathF.Min(1, speed / 2 / wanted.Length());
        MoveTo(position + velocity * seconds);
    }

    void MoveTo(Vector2 point)
    {
        position = surface!.mesh.ClosestPoint(point, ref cell);
        Transform.Position = position.InWorld();
    }

    void Turn(float seconds)
    {
        if (velocity == Vector2.Zero)
            return;
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(velocity.X, velocity.Y));
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, facing, degreesPerSecond * seconds);
    }
}
