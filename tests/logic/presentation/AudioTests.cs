/*
 * Checks sound effects, music fades and the change of track between scenes. The first two tests go
 * through Run, which launches the engine with ShopAudio.Start, and use the shared AudioManager.
 * The last builds its own source and fader on the bare engine, so it has no manager's music to
 * reckon with.
 */
using PetShop.Content;
using Quib.Audio;

namespace PetShop.Tests;

public class AudioTests
{
    static void Run(Action<GameRun> play) =>
        TestPhone.RunOnce(static launch => launch.EngineOnly(ShopAudio.Start), play);

    [Fact]
    public void Effects_play_on_a_growing_pool_and_return_to_it_even_while_muted() =>
        Run(static game =>
        {
            // Muting works through the mixer group: the effects still take a source and keep their
            // volume of 0.5, but their group is at -80 decibels while the music's stays at 0. The
            // unknown id is only logged, so 30 sources are active, not 31.
            var (audio, pool) = (AudioManager.Instance, AudioManager.Instance.audioSourcePool);
            audio.ToggleSfx(false);
            audio.Play("Nonsense");
            for (int i = 0; i < 30; i++)
                audio.Play("OrderComplete", Vector3.One, 0.5f, 2);
            game.Frames();

            Assert.Contains("Could not find clip with that ID", game.LogLines);
            Assert.Equal(30, pool.ActiveObjects.Count);
            Assert.All(
                pool.ActiveObjects,
                playing =>
                    Assert.Equal(
                        (0.5f, 2, -80),
                        (playing.Audio.Volume, playing.Audio.Pitch, playing.Audio.group!.Decibels)
                    )
            );
            // One id can stand for several clips, and 30 plays must have used at least two of
            // them.
            Assert.True(pool.ActiveObjects.DistinctBy(playing => playing.Audio.Clip).Count() > 1);
            Assert.Equal(0, audio.musicAudioSource.group!.Decibels);

            game.Wait(0.3);
            Assert.Equal(30, pool.GetAvailableObjectsRemaining());
            // This play reuses a returned source, so volume and pitch must be back at 1 and not
            // keep the earlier 0.5 and 2.
            audio.Play("Click");
            Assert.Equal((1, 1), (pool.ActiveObjects[0].Audio.Volume, pool.ActiveObjects[0].Audio.Pitch));
        });

    [Fact]
    public void A_new_music_fade_replaces_the_running_one_and_a_second_manager_removes_itself() =>
        Run(static game =>
        {
            var audio = AudioManager.Instance;
            var second = SceneObject.Spawn().Add<AudioManager>();
            game.Wait(1);
            // Had an earlier fade kept running, it would raise the volume again within the three
            // seconds. The source keeps playing at volume 0.
            audio.FadeMusic(false, 0.5f);
            game.Wait(3);

            Assert.Equal((0, true), (audio.musicAudioSource.Volume, audio.musicAudioSource.IsPlaying));
            Assert.False(second.IsAlive);
            Assert.Same(audio, AudioManager.Instance);
        });

    [Fact]
    public void A_scenes_track_comes_in_after_the_old_one_has_faded_out() =>
        TestPhone.RunEngine(static game =>
        {
            SoundClip old = new("Old", 9, _ => { }),
                next = new("Next", 9, _ => { });
            var source = SceneObject.Spawn().Add(new SoundSource { Clip = old, loops = true });
            var music = source.Object.Add(
                new StaticMusicSource { source = source, fader = source.Object.Add<MusicFader>() }
            );
            SceneObject.Spawn().Add(new SetSceneMusic { sceneMusic = next });

            // The fades fit a length of two seconds: after 1.5 a straight fade from 1 stands at 1
            // - 1.5 / 2 = 0.25. By 4.2 seconds both the fade out and the fade in are over.
            game.Wait(1.5);
            Assert.Same(old, source.Clip);
            Assert.Equal(0.25, source.Volume, 0.03);
            game.Wait(2.7);
            // The track is already playing, so asking for it again must start no fade. One second
            // into a fade the volume would be off 0.5.
            music.SwitchTrack(next);
            game.Wait(1);
            Assert.Equal((next, 0.5f, true), (source.Clip, source.Volume, source.IsPlaying));

            music.FadeOut();
            game.Wait(2.1);
            Assert.False(source.IsPlaying);
        });
}
