/*
 * Builds the object templates for the pets that customers bring. Every entry of All goes through
 * Pet, which turns a described PetShape into three deferred meshes, for body, head and tail. The
 * template's lambda then assembles parts around those meshes, so objects from one template share
 * them. The running count in made gives each new pet its own place in the wagging clip.
 */
using static PetShop.Content.Build;
using static PetShop.Content.Modelling;
using static PetShop.Content.Paints;
using static PetShop.Content.PetShapes;

namespace PetShop.Content;

/// <summary>The pets that customers bring: about 0.8 tall, sitting, and never still.</summary>
static class Pets
{
    const float Detail = .95f;
    const float Size = 1.2f;

    public static readonly ObjectTemplate[] All =
    [
        Pet("Dog", SoundNames.Bark, () => Dog(Pine, Walnut)),
        Pet("Dog", SoundNames.Bark, () => Dog(Cream, Oak)),
        Pet("Dog", SoundNames.Bark, () => Dog(Oak, Cocoa)),
        Pet("Cat", SoundNames.Meow, () => Cat(Orange, Clay)),
        Pet("Cat", SoundNames.Meow, () => Cat(Steel, Slate)),
        Pet("Rabbit", SoundNames.Squeak, () => Rabbit(White)),
        Pet("Rabbit", SoundNames.Squeak, () => Rabbit(Sand)),
        Pet("Bird", SoundNames.Chirp, () => Bird(Sky, Blue)),
        Pet("Bird", SoundNames.Chirp, () => Bird(Lime, Red)),
    ];

    /// <summary>
    /// Counts pets across all templates, so two made in a row get different Scatter values and do
    /// not wag in step.
    /// </summary>
    static int made;

    static ObjectTemplate Pet(string name, string call, Func<PetShape> describe)
    {
        // Three meshes read this shape, yet describe runs once, when the first of them is needed.
        var shape = new Lazy<PetShape>(describe);
        var body = Model(() => shape.Value.Body, Detail);
        var head = Model(() => shape.Value.Head, Detail);
        var tail = Model(() => shape.Value.Tail, Detail);
        return new(() =>
            Object(
                    name,
                    Part("PetBody", body)
                        .Containing(
                            Part("PetHead", head).At(PetShape.Neck).Turned(x: -26),
                            Part("PetTail", tail).At(PetShape.Rump)
                        )
                )
                .With(new PetVoice(call))
                .Scaled(Size)
                .Looping(CharacterMotions.Wag, headStart: (float)Kit.Scatter(made++) * 3)
        );
    }
}
