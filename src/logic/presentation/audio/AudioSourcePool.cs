using Quib.General;

namespace Quib.Audio;

/// <summary>The sources on which sound effects play.</summary>
public sealed class AudioSourcePool : ExpandingObjectPoolGeneric<PoolableAudio>
{
    public ObjectTemplate<PoolableAudio> audioTemplate = null!;

    protected override ObjectTemplate<PoolableAudio> ObjectOriginal => audioTemplate;
}

/// <summary>Sends the source on its object back to the pool once it falls silent.</summary>
public sealed class PoolableAudio : SceneComponent, IPoolObject
{
    public SoundSource Audio => field is { IsAlive: true } ? field : field = Object.Require<SoundSource>();

    public Action<IPoolObject>? LifespanEndAction { get; set; }

    public void OnReturnToPool() => Object.SetActive(false);

    protected override void OnUpdate()
    {
        if (!Audio.IsPlaying)
            LifespanEndAction?.Invoke(this);
    }
}
