/// <summary>Scales its object in along one curve, keeps it moving along another, and scales it out again.</summary>
public sealed class ScaleAnimation : SceneComponent
{
    /// <summary>Played backwards to despawn.</summary>
    public Curve spawnAnim = null!;
    public Curve idleAnim = null!;
    public bool skipSpawnAnimation;
    public bool activateOnWake;
    public bool allowRestartSpawn = true;
    public bool deactivateImmediately;
    public bool useSpawnSize;
    public bool setInactiveOnDeactivate = true;

    float spawnAnimationLength;
    double spawnTime;
    double idleTime;
    bool spawning;
    bool despawning;
    Vector3 spawnSize;
    bool initialised;

    static double Now => Time.UnscaledElapsed;

    public void Activate()
    {
        Initialise();
        if (!allowRestartSpawn && (spawning || Object.ActiveSelf))
            return;
        Object.SetActive(true);

        // A despawn is reversed from the point it had reached.
        spawnTime = despawning ? Now - (spawnAnimationLength - (Now - spawnTime)) : Now;
        (spawning, despawning) = (true, false);
        idleTime = skipSpawnAnimation ? Now : Now + spawnAnimationLength;
        if (!skipSpawnAnimation)
            Apply(spawnAnim, 0);
    }

    public void Deactivate()
    {
        Initialise();
        if (Object.ActiveInHierarchy && !despawning)
            (spawning, despawning, spawnTime) = (false, true, Now);
    }

    protected override void OnCreated() => Initialise();

    protected override void OnEnabled()
    {
        if (activateOnWake)
            Activate();
    }

    protected override void OnUpdate()
    {
        double elapsed = Now - spawnTime;
        if (despawning && elapsed < spawnAnimationLength)
            Apply(spawnAnim, spawnAnimationLength - elapsed);
        else if (despawning)
        {
            despawning = false;
            if (setInactiveOnDeactivate)
                Object.SetActive(false);
        }
        else if (elapsed < spawnAnimationLength && !skipSpawnAnimation)
            Apply(spawnAnim, elapsed);
        else
        {
            spawning = false;
            if (deactivateImmediately)
                Deactivate();
            Apply(idleAnim, Now - idleTime);
        }
    }

    protected override void OnDisabled()
    {
        Transform.LocalScale = despawning ? spawnSize * spawnAnim.Evaluate(0) : spawnSize;
        despawning = false;
    }

    void Initialise()
    {
        if (initialised)
            return;
        spawnAnimationLength = spawnAnim.EndTime;
        spawnSize = useSpawnSize ? Transform.LocalScale : Vector3.One;
        initialised = true;
    }

    void Apply(Curve curve, double time) => Transform.LocalScale = spawnSize * curve.Evaluate((float)time);
}
