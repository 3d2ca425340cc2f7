/*
 * Checks how long sounds last and what samples the mix delivers. Clips of constant level make the
 * output equal to the gain, so single samples can be compared with a product worked out by hand.
 * Tests that listen open the output, wait for the clip with AwaitSound and then pull samples with
 * Hear, which also moves the sounds forward.
 */
namespace PetShop.Tests;

public class SoundTests
{
    static SoundSource Playing(SoundClip clip, Action<SoundSource>? setUp = null) =>
        SceneObject.Spawn().Add(new SoundSource { Clip = clip, playOnEnable = true }, setUp);

    static SoundClip Level(float level) => new("Level", 1, samples => Array.Fill(samples, level));

    static float[] Hear(float seconds)
    {
        var samples = new float[(int)(seconds * SoundOutput.SampleRate)];
        SoundOutput.Mix(samples);
        return samples;
    }

    /// <summary>Clips are rendered on another thread; this takes the first sample of one that is ready.</summary>
    static void AwaitSound()
    {
        var sample = new float[1];
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Each try uses up one sample, so the sound has barely begun when this
                    // returns. Only a clip with a level other than zero can end the wait.
                    SoundOutput.Mix(sample);
                    return sample[0] != 0;
                },
                TimeSpan.FromMinutes(1)
            )
        );
    }

    [Fact]
    public void Without_a_device_nothing_is_rendered_and_sounds_end_on_real_time() =>
        TestPhone.RunEngine(static game =>
        {
            bool rendered = false;
            Time.Scale = 0;
            var source = Playing(new("Beep", 2, _ => rendered = true));

            game.Wait(1);
            // One second of the clip is left, which takes 0.5 at double pitch: still playing after
            // 0.45, over after 0.55. The time scale of 0 does not hold it up.
            source.Pitch = 2;
            game.Wait(0.45);
            Assert.True(source.IsPlaying);
            game.Wait(0.1);
            Assert.False(source.IsPlaying);
            Assert.False(rendered);
        });

    [Fact]
    public void The_mix_follows_volume_pitch_and_the_groups_level_without_steps() =>
        TestPhone.RunEngine(static _ =>
        {
            SoundOutput.Open();
            var mixer = new SoundMixer();
            Playing(
                Level(0.8f),
                source => (source.group, source.Volume, source.Pitch) = (mixer.AddGroup("Level"), 0.5f, 2)
            );
            AwaitSound();
            // 0.8 * 0.5 = 0.4, with the group at its initial level.
            Assert.Equal(0.4, Hear(0.1f)[^1], 0.001);

            mixer.SetDecibels("Level", -80);
            var muting = Hear(0.1f);
            // Exactly zero: -80 decibels counts as silence, not as a gain of 0.0001.
            Assert.Equal(0, muting[^1]);
            // The old level is put in front so that a jump at the very first sample is caught too.
            Assert.True(muting.Prepend(0.4f).Zip(muting, (a, b) => MathF.Abs(a - b)).Max() < 0.01f);

            mixer.SetDecibels("Level", -6);
            // -6 decibels is a gain of about 0.5. At pitch 2 the clip lasts 0.5 seconds; 0.49 have
            // been heard here, and the next 0.02 run past its end.
            Assert.Equal(0.2, Hear(0.29f)[^1], 0.001);
            Assert.Equal(0, Hear(0.02f)[^1]);
        });

    [Fact]
    public void A_loop_has_no_gap_a_pile_of_sounds_does_not_clip_and_deactivation_silences() =>
        TestPhone.RunEngine(static _ =>
        {
            SoundOutput.Open();
            var clip = Level(0.5f);
            var loop = Playing(clip, source => (source.loops, source.Pitch) = (true, 1.3f));
            AwaitSound();
            // Two seconds at pitch 1.3 pass the seam of the one second clip twice, between whole
            // samples.
            Assert.All(Hear(2), sample => Assert.Equal(0.5, sample, 0.001));

            for (int i = 0; i < 10; i++)
                Playing(clip);
            // Eleven sounds of 0.5 would add up to 5.5. The ten single ones end within these two
            // seconds, leaving only the loop for the next check.
            Assert.Equal(SoundOutput.Ceiling, Hear(2).Max(), 0.001);

            loop.Object.SetActive(false);
            Assert.Equal(0, Hear(0.02f)[^1]);
        });
}
