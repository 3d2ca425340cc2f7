/*
 * Builds a sheet of paper scraps that stays inactive until the returned action runs. That action
 * stamps the start time and switches the sheet on; before each draw the scraps are then placed by
 * their age and index, and an update switches the sheet off after 3.6 seconds. Calling it midway
 * starts the fall over.
 */
namespace PetShop.Content;

static partial class Ui
{
    /// <summary>Paper that flutters down over its whole parent, once each time <paramref name="shower"/> is called.</summary>
    public static SceneObject Confetti(out Action shower)
    {
        const int count = 70;
        Tone[] tones = [Tone.Gold, Tone.Pink, Tone.Blue, Tone.Green, Tone.Violet];
        var scraps = Enumerable.Range(0, count).Select(i => Box(tones[i % tones.Length].Light, 3).Sized(11, 17));
        var sky = Element("Confetti", scraps).Filling().With(out Flutter flutter).Inactive();
        shower = flutter.Play;
        return sky;
    }

    sealed class Flutter : UiElement
    {
        const float Seconds = 3.6f;

        double startedAt;

        float Age => (float)(Time.UnscaledElapsed - startedAt);

        public void Play()
        {
            // With an old stamp, the next update would switch the sheet straight off again.
            startedAt = Time.UnscaledElapsed;
            Object.SetActive(true);
        }

        protected override void OnUpdate() => Object.SetActive(Age < Seconds);

        protected override void OnBeforeDraw()
        {
            var sky = Rect.LocalRect.Grown(20);
            for (int i = 0; i < Transform.Children.Length; i++)
            {
                float Trait(int which) => (float)Kit.Scatter(i, which);

                // 0 is the top edge and 1 the bottom; a scrap below 0 still waits above. Where
                // Trait(1) is 1 and Trait(2) is 0, the fall ends at 0.7 * 1.45 = 1.015, just past
                // the bottom.
                float fallen = (Age / Seconds - 0.3f * Trait(1)) * (1.45f + 0.8f * Trait(2));
                float phase = Age * (3 + 4 * Trait(3)) + i;
                Transform
                    .Children[i]
                    .Object.At(sky.X + sky.Width * Trait(0) + 22 * MathF.Sin(phase), sky.Max.Y - sky.Height * fallen, 0)
                    .Turned(z: 40 * phase)
                    .Scaled(new Vector3(1, MathF.Cos(1.7f * phase), 1));
            }
        }
    }
}
