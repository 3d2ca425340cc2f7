/*
 * Tests two reflection helpers against small nested classes. AssemblyHelper searches the classes
 * named in the launch, so that test needs a phone; ReflectionHelper works on plain objects, so its
 * tests build Crates and call it directly. Box keeps a private field below Crate, which is how the
 * tests check that base classes are reached.
 */
using System.Reflection;
using Quib;
using static Quib.AssemblyHelper;

namespace PetShop.Tests;

public sealed class ReflectionTests
{
    interface IPet;

    abstract class Animal<T> : IPet;

    class Dog : Animal<int>;

    sealed class Puppy : Dog;

    sealed class Toy : SceneComponent, IPet;

    class Box(int secret)
    {
        /// <summary>
        /// The initializer reads the constructor parameter and the property reads this field, so a
        /// copied field shows in Secret.
        /// </summary>
        readonly int secret = secret;

        public int Secret => secret;
    }

    sealed class Crate(int secret) : Box(secret)
    {
        public Crate? neighbour;
        public List<Crate?> inside = [];
        /// <summary>
        /// The dot inside the key checks that a path is not split within its brackets.
        /// </summary>
        public Dictionary<string, int> prices = new() { ["a.b"] = 7 };
    }

    [Theory]
    [InlineData(RetrievalOptions.None, "Dog Puppy Toy", "Dog Puppy")]
    [InlineData(RetrievalOptions.TypesWithNoSubClasses, "Puppy Toy", "Puppy")]
    [InlineData(RetrievalOptions.NonSceneComponent, "Dog Puppy", "Dog Puppy")]
    public void Discovery_finds_concrete_classes_in_order_and_the_first_answer_stands(
        RetrievalOptions options,
        string types,
        string instances
    ) =>
        TestPhone.RunOnce(
            static launch =>
                launch
                    .EngineOnly()
                    .WithClasses(typeof(IPet), typeof(Animal<>), typeof(Dog), typeof(Puppy), typeof(Toy)),
            _ =>
            {
                // This call must come first, because its answer for IPet is remembered.
                // CreateInstancesOf passes no options, yet in the TypesWithNoSubClasses row it
                // makes a Puppy alone. Toy is left out of the instances because it is a scene
                // component.
                Assert.Equal(types.Split(), GetConcreteDerivedTypes(typeof(IPet), options).Select(type => type.Name));
                Assert.Equal(instances.Split(), CreateInstancesOf<IPet>().Select(pet => pet.GetType().Name));
                // The open generic type matches Dog through Animal<int>, and Puppy through Dog.
                Assert.Equal([typeof(Dog), typeof(Puppy)], GetConcreteDerivedTypes(typeof(Animal<>)));
                Assert.True(DoesClassExist("Puppy") && !DoesClassExist("puppy"));
            }
        );

    /// <summary>
    /// Index 1 steps past the null entry, the last step may be a property such as Secret, and an
    /// unknown name gives null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("secret", 1)]
    [InlineData("neighbour.secret", 2)]
    [InlineData("inside.Array.data[1].Secret", 3)]
    [InlineData("neighbour.prices[a.b]", 7)]
    [InlineData("nothing", null)]
    public void A_path_reads_through_fields_lists_and_dictionaries(string path, int? expected) =>
        Assert.Equal(
            expected,
            ReflectionHelper.GetFieldValue(new Crate(1) { neighbour = new(2), inside = [null, new(3)] }, path)
        );

    [Fact]
    public void Listing_and_copying_reach_the_private_fields_of_a_base()
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Fields of the class itself come before those of its base. Naming Box as the third
        // argument stops the walk before Box, which drops secret and leaves three.
        Assert.Equal(
            ["neighbour", "inside", "prices", "secret"],
            ReflectionHelper.GetFieldInfosIncludingBaseClasses(typeof(Crate), all).Select(field => field.Name)
        );
        Assert.Equal(3, ReflectionHelper.GetFieldInfosIncludingBaseClasses(typeof(Crate), all, typeof(Box)).Length);

        Crate from = new(1),
            to = new(2);
        ReflectionHelper.CopyAndPasteFieldValues(from, to);
        Assert.Equal(1, to.Secret);
        // The copy is shallow: both crates now share one list, so a change through either shows in
        // both.
        Assert.Same(from.inside, to.inside);
    }

    [Fact]
    public void The_walk_descends_into_collections_only_and_ends_on_a_cycle()
    {
        Crate outer = new(1) { neighbour = new(2) },
            inner = new(3) { inside = [outer] };
        // Closes the cycle outer, inner, outer, and adds a null that the walk has to skip.
        outer.inside = [null, inner];

        var found = ReflectionHelper.RecursivelyGetObjectsAndFieldInfosOfType(outer, typeof(Box));

        // The crate held in neighbour is missing from the result: its field is listed under outer,
        // but the walk does not enter it. Inner is reached through the list.
        Assert.Equal([outer, inner], found.Select(entry => entry.Object));
        Assert.Equal("neighbour", Assert.Single(found[0].FieldInfos).Name);
    }
}
