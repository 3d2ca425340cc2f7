/*
 * Builds a lookup from effect name to clips in OnCreated, then plays a picked clip at a position
 * on a pooled source, or on a source that the caller passes in. Music has a source and a fader of
 * its own, and the two switches set mixer parameters, so they leave the sources alone. The first
 * manager survives scene changes, and callers reach it through Instance once its OnCreated has
 * run.
 */
namespace Quib.Audio;

/// <summary>Plays sound effects by name on pooled sources, fades the music and switches both on and off.</summary>
public sealed class AudioManager : SceneComponent
{
    public const string SfxVolume = "SFXVolume";
    public const string MusicVolume = "MusicVolume";

    public SoundSource musicAudioSource = null!;
    public AudioFader musicAudioFader = null!;
    public SoundMixer mixer = null!;
    public AudioSourcePool audioSourcePool = null!;
    public List<SoundEffect> Effects = [];

    readonly Dictionary<string, SoundClip[]> sfxLookup = [];
    Camera? cachedMainCamera;

    public static AudioManager Instance { get; private set; } = null!;

    public Vector3 defaultPosition
    {
        get
        {
            // The manager outlives scenes but a camera may not, so a dead one is looked up again.
            // With no main camera the position is the origin.
            if (cachedMainCamera is not { IsAlive: true })
                cachedMainCamera = Camera.Main;
            return cachedMainCamera?.Transform.Position ?? Vector3.Zero;
        }
    }

    public void Play(string effectName) => Play(effectName, defaultPosition);

    public void Play(string effectName, Vector3 position, float volume = 1, float pitch = 1)
    {
        if (GetClip(effectName) is { } clip)
            PlayPooled(clip, position, volume, pitch);
    }

    public void Play(string effectName, SoundSource source)
    {
        if (GetClip(effectName) is not { } clip)
            return;
        // Only the clip is replaced: the source keeps its own position, volume and pitch.
        source.Clip = clip;
        source.Play();
    }

    public void Play(SoundClip clip) => Play(clip, defaultPosition, 1);

    public void Play(SoundClip clip, Vector3 position, float volume) => PlayPooled(clip, position, volume, 1);

    /// <summary>One of the effect's clips, at random.</summary>
    public SoundClip? GetClip(string clipID)
    {
        if (sfxLookup.TryGetValue(clipID, out var clips))
            return Rng.Pick(clips);
        Log.Info("Could not find clip with that ID");
        return null;
    }

    public void PlayMusic() => musicAudioSource.Play();

    public void FadeMusic(bool shouldPlay, float time) =>
        musicAudioFader.FadeAudioSource(shouldPlay ? 1 : 0, time, shouldPlay);

    public void ToggleMusic(bool on) => Switch(MusicVolume, on);

    public void ToggleSfx(bool on) => Switch(SfxVolume, on);

    protected override void OnCreated()
    {
        // A second manager must leave before it touches Instance or the lookup.
        if (Instance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        cachedMainCamera = Camera.Main;
        // Empty effects stay out of the lookup, so GetClip has something to pick from. Of two
        // entries with one name the first is kept.
        foreach (var (name, clips) in Effects)
            if (clips.Length == 0)
                Log.Error($"The sound effect {name} has no clips");
            else if (!sfxLookup.TryAdd(name, clips))
                Log.Error($"The sound effect {name} is listed twice");
        Object.KeepAcrossScenes();
    }

    void Switch(string parameter, bool on) => mixer.SetDecibels(parameter, on ? 0 : SoundGroup.SilentDecibels);

    void PlayPooled(SoundClip clip, Vector3 position, float volume, float pitch)
    {
        var source = audioSourcePool.GetFirstAvailableObject().Audio;
        // A pooled source still carries the settings of its last sound, so all of them are written
        // before Play.
        source.Clip = clip;
        source.Transform.Position = position;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
    }

    /// <summary>A named effect with the clips that it picks from.</summary>
    public sealed record SoundEffect(string Name, params SoundClip[] Clips);
}
