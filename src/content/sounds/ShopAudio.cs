/*
 * Assembles the audio manager from a looping music source and a pool of effect sources, which play
 * through separate groups of one mixer. Start adds it to the persistent scene and then fades the
 * music in.
 */
using Quib.Audio;
using static PetShop.Content.Build;

namespace PetShop.Content;

/// <summary>The game's audio manager, with its mixer, its pool of sources and the music.</summary>
public static class ShopAudio
{
    const float MusicFadeIn = 3;

    /// <summary>Start-up hook, so that the manager is there before any scene asks for a sound.</summary>
    public static void Start()
    {
        // The manager has to be added before the next line asks for its Instance.
        Scenes.Persistent.Add(Manager());
        AudioManager.Instance.FadeMusic(true, MusicFadeIn);
    }

    static SceneObject Manager()
    {
        // Both children add their groups to this same mixer, which the manager then receives.
        var mixer = new SoundMixer();
        return Object("Audio Manager", MusicSource(mixer).As(out var music), EffectPool(mixer).As(out var pool))
            .With<AudioManager>(manager =>
            {
                manager.mixer = mixer;
                manager.musicAudioSource = music.Require<SoundSource>();
                manager.musicAudioFader = music.Require<AudioFader>();
                manager.audioSourcePool = pool.Require<AudioSourcePool>();
                manager.Effects = SoundEffects.All();
            });
    }

    /// <summary>
    /// The volume starts at 0 so that the fade begun in Start has silence to rise from.
    /// </summary>
    static SceneObject MusicSource(SoundMixer mixer) =>
        Object("Music")
            .With(
                new SoundSource
                {
                    group = mixer.AddGroup(AudioManager.MusicVolume),
                    Clip = Music.Shop,
                    Volume = 0,
                    loops = true,
                }
            )
            .With(new AudioFader { fadeCurve = Curve.EaseInOut() });

    static SceneObject EffectPool(SoundMixer mixer)
    {
        // The group is added once, outside the template. Inside it, each new source would add
        // another.
        var effects = mixer.AddGroup(AudioManager.SfxVolume);
        return Object("Effects")
            .With<AudioSourcePool>(pool =>
            {
                pool.initialPoolSize = 8;
                pool.poolParent = pool.Transform;
                pool.audioTemplate = new(() =>
                    Object("Effect").With(new SoundSource { group = effects }).With<PoolableAudio>()
                );
            });
    }
}
