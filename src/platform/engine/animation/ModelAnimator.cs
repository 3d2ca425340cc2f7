namespace PetShop.Engine;

/// <summary>The name of a value that game code hands to animators, looked up once.</summary>
public readonly struct AnimatorParameter
{
    static readonly Dictionary<string, int> ids = [];

    public AnimatorParameter(string name)
    {
        lock (ids)
        {
            ids.TryAdd(name, ids.Count);
            Id = ids[name];
        }
    }

    internal int Id { get; }
}

/// <summary>A clip with the condition on which an animator shows it.</summary>
/// <param name="When">Left out, the state always applies.</param>
/// <param name="Rate">The playing speed, for instance to match steps to the ground covered.</param>
/// <param name="Trigger">Makes the state play once through each time that this trigger is set.</param>
public sealed record AnimatorState(
    MotionClip Clip,
    Func<ModelAnimator, bool>? When = null,
    Func<ModelAnimator, float>? Rate = null,
    AnimatorParameter? Trigger = null
);

/// <summary>Poses a model from the parameters that game code sets, fading between clips.</summary>
/// <remarks>All its work happens when a frame is drawn, so nothing but looks may depend on it.</remarks>
public sealed class ModelAnimator : SceneComponent
{
    public float fadeTime = 0.15f;

    /// <summary>Seconds by which looping clips start in, so that a crowd does not move in step.</summary>
    public float headStart;

    readonly List<Playback[]> layers = [];
    float[] values = [];
    double lastDrawn;
    Rig? rig;

    /// <summary>Adds states of which the first that applies plays, over earlier layers in the parts that it moves.</summary>
    public ModelAnimator AddLayer(params AnimatorState[] states)
    {
        layers.Add(Array.ConvertAll(states, state => new Playback(state)));
        return this;
    }

    public float GetFloat(AnimatorParameter parameter) => parameter.Id < values.Length ? values[parameter.Id] : 0;

    public bool GetBool(AnimatorParameter parameter) => GetFloat(parameter) != 0;

    public void SetFloat(AnimatorParameter parameter, float value)
    {
        if (parameter.Id >= values.Length)
            Array.Resize(ref values, parameter.Id + 1);
        values[parameter.Id] = value;
    }

    public void SetBool(AnimatorParameter parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetTrigger(AnimatorParameter parameter) => SetBool(parameter, true);

    protected override void OnBeforeDraw()
    {
        bool first = rig is null;
        float elapsed = first ? 0 : (float)(Time.Elapsed - lastDrawn);
        float fade = first || fadeTime <= 0 ? 1 : elapsed / fadeTime;
        lastDrawn = Time.Elapsed;

        rig ??= new(Transform);
        foreach (var layer in layers)
        {
            Advance(layer, elapsed, fade);
            rig.BeginLayer();
            foreach (var playback in layer)
                if (playback.Weight > 0)
                    rig.Blend(playback.State.Clip, playback.Time, playback.Weight);
        }
        rig.Apply();
    }

    void Advance(Playback[] layer, float elapsed, float fade)
    {
        Playback? chosen = null;
        foreach (var playback in layer)
        {
            var (clip, _, rate, _) = playback.State;
            if (playback.Weight > 0)
                playback.Time += elapsed * (rate?.Invoke(this) ?? 1);
            else
                playback.Time = clip.Loops ? headStart : 0;
            if (clip.Loops)
                playback.Time = Maths.Repeat(playback.Time, clip.Length);
            if (Applies(playback))
                chosen ??= playback;
        }

        // The others share what the chosen state leaves, so that a fade cut short by another does not jump.
        float others = 0;
        foreach (var playback in layer)
            others += playback == chosen ? 0 : playback.Weight;
        float kept = others > fade ? 1 - fade / others : 0;
        foreach (var playback in layer)
            playback.Weight = playback == chosen ? MathF.Min(1, playback.Weight + fade) : playback.Weight * kept;
    }

    bool Applies(Playback playback)
    {
        var (clip, when, _, trigger) = playback.State;
        if (trigger is not { } parameter)
            return when?.Invoke(this) ?? true;
        if (GetBool(parameter))
        {
            SetBool(parameter, false);
            playback.Time = 0;
            playback.Triggered = when?.Invoke(this) ?? true;
        }
        return playback.Triggered &= playback.Time < clip.Length;
    }

    sealed class Playback(AnimatorState state)
    {
        public readonly AnimatorState State = state;
        public float Time;
        public float Weight;
        public bool Triggered;
    }
}
