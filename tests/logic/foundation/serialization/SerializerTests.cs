/*
 * Pins down the serializer's text format, its reading rules and its refusals. The private classes
 * hold one member for each rule, and Forms pairs values with their exact texts, which are written,
 * read and written again. Serializer works with the application's types, while Json is an instance
 * that can also find the classes of this assembly by tag. Bad input has to end in a
 * SerializerException, whatever its shape or depth.
 */
using CsCheck;
using PetShop.Json;
using Quib;
using Quib.Serialization;

namespace PetShop.Tests;

public class SerializerTests
{
    /// <summary>
    /// Combined flags are written as their names joined by a comma. Zero has no name here and
    /// becomes an empty text.
    /// </summary>
    [Flags]
    enum Tricks
    {
        Sit = 1,
        Roll = 2,
    }

    class Animal
    {
        public int age = 1;
    }

    /// <summary>
    /// Written are name, chip, Weight and the inherited age, in that order, with the base class
    /// last. The static, the delegate, the field marked [NonSerialized], the private secret and the
    /// computed Hidden are left out. The class lacks [Serializable], so a tag may not name it.
    /// </summary>
    sealed class Dog : Animal
    {
        public static int Count = 9;
        public string? name = null;
        public Action? bark = () => { };

        [NonSerialized]
        public int mood = 3;

        /// <summary>
        /// The attribute brings a private field into the text. Its neighbour secret has none and
        /// stays out.
        /// </summary>
        [Serialized]
        int chip = 4;
        int secret = 5;

        public int Weight { get; private set; } = 6;
        /// <summary>
        /// Sets both private fields but only chip is serialized, so a copy shows which of them
        /// travelled.
        /// </summary>
        public int Hidden
        {
            get => secret + chip;
            set => secret = chip = value;
        }
    }

    /// <summary>
    /// The attribute is what allows a "$type" tag to name this class.
    /// </summary>
    [Serializable]
    sealed class Basket
    {
        /// <summary>
        /// The starting content matters: reading overwrites list items by position and leaves the
        /// rest, whereas a set is replaced.
        /// </summary>
        public List<int> toys = [7, 8, 9];
        public HashSet<int> tags = [7, 8];
        public object? anything;
        public Basket? next;
    }

    /// <summary>
    /// Keys are the expected texts. Doubles keep 15 significant digits and floats 7, so 0.1 + 0.2
    /// becomes 0.3 and 16777216 becomes 16777220. String or enum keys give an object, but int keys,
    /// or a key such as "$type" that would look like a tag, give a list of pairs. The order counts:
    /// the test on damaged text takes the first 23 values, and Dog, which no tag may name, comes
    /// after them.
    /// </summary>
    static readonly Dictionary<string, object> Forms = new()
    {
        ["5"] = 5,
        ["18446744073709551615"] = ulong.MaxValue,
        ["true"] = true,
        ["1.0"] = 1d,
        ["0.3"] = 0.1 + 0.2,
        ["1E+21"] = 1e21,
        ["1E-05"] = 1e-5,
        ["1.79769313486232E+308"] = double.MaxValue,
        ["0.1"] = 0.1f,
        ["16777220.0"] = 16777216f,
        ["NaN"] = double.NaN,
        ["-Infinity"] = float.NegativeInfinity,
        ["\"\\u00e9/\\\"\\\\\\a\\b\\f\\n\\r\\t\\0\v\""] = "é/\"\\\a\b\f\n\r\t\0\v",
        ["\"Sit,Roll\""] = Tricks.Sit | Tricks.Roll,
        ["\"\""] = default(Tricks),
        ["\"2024-05-01T13:45:30.0000000Z\""] = new DateTime(2024, 5, 1, 13, 45, 30, DateTimeKind.Utc),
        ["\"-1.02:03:04\""] = -new TimeSpan(1, 2, 3, 4),
        ["""[{"x":1.0,"y":2.5,"z":0.0}]"""] = new[] { new Vector3(1, 2.5f, 0) },
        ["""["a",null]"""] = new List<string?> { "a", null },
        ["{}"] = new Dictionary<int, int>(),
        ["""{"Sit":1}"""] = new Dictionary<Tricks, int> { [Tricks.Sit] = 1 },
        ["""[{"Key":1,"Value":2}]"""] = new Dictionary<int, int> { [1] = 2 },
        ["""[{"Key":"$type","Value":"a"}]"""] = new Dictionary<string, string> { ["$type"] = "a" },
        ["""[{"Key":"a","Value":1}]"""] = new SerializableDictionary<string, int> { ["a"] = 1 },
        ["""{"name":null,"chip":4,"Weight":6,"age":1}"""] = new Dog(),
        ["""{"year":2024,"month":5,"day":1,"hour":13,"minute":45,"second":30}"""] = new SerializableDateTime(
            new DateTime(2024, 5, 1, 13, 45, 30, 999)
        ),
        ["""{"a":{"$content":[1],"$type":"System.Collections.Generic.List`1[System.Int32]"}}"""] = new Dictionary<
            string,
            object
        >
        {
            ["a"] = new List<int> { 1 },
        },
        ["""[{"x":1.0,"y":2.0,"$type":"System.Numerics.Vector2"}]"""] = new object[] { new Vector2(1, 2) },
    };

    /// <summary>
    /// Looks up tagged names in this assembly and returns null for unknown ones. GetType throws on
    /// an empty name, so "?" is asked for instead, which finds nothing. System types in tags are
    /// not in this assembly and are resolved by the serializer itself.
    /// </summary>
    static readonly JsonSerializer Json = new(name => typeof(Basket).Assembly.GetType(name.Length > 0 ? name : "?"));

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void Each_kind_has_one_text_in_every_culture_and_reads_back(string culture)
    {
        // The cultures differ in decimal separator, minus sign and the casing of i, which would
        // show up in numbers and enum names if the current culture were used.
        Thread.CurrentThread.CurrentCulture = new(culture);
        foreach (var (text, value) in Forms)
        {
            Assert.Equal(text, Serializer.Serialize(value));
            // Compares texts and not values, because rounding changes some of them: 0.1 + 0.2
            // comes back as 0.3, which is written the same.
            Assert.Equal(text, Serializer.Serialize(Json.Read(text, value.GetType())));
        }
    }

    [Fact]
    public void A_record_is_read_into_what_its_constructor_made()
    {
        // The one item given replaces the 7 and leaves 8 and 9. Names are matched by case, so
        // "Toys" is skipped like an unknown member, even though 0 would not fit a list.
        var basket = Serializer.Deserialize<Basket>(""" { "toys": [1], "tags": [2], "Toys": 0, "unknown": {} } """);
        Assert.Equal([1, 8, 9], basket.toys);
        Assert.Equal([2], basket.tags);

        // Hidden sets secret and chip to 20. The copy receives chip, while secret keeps the
        // constructor's 5 and mood its 3, hence 25.
        var copy = CopyHelper.DeepCopy(new Dog { Hidden = 20, mood = 0 });
        Assert.Equal((20 + 5, 3), (copy.Hidden, copy.mood));
    }

    [Fact]
    public void An_object_that_occurs_twice_comes_back_as_one()
    {
        var basket = new Basket { anything = new List<int> { 1 } };
        // One list is reachable through two members of different declared types, and the basket
        // also points to itself. Without references the copy would hold two lists, and writing the
        // loop would not end.
        basket.toys = (List<int>)basket.anything;
        basket.next = basket;

        var copy = CopyHelper.DeepCopy(basket);

        Assert.Same(copy, copy.next);
        Assert.Same(copy.toys, copy.anything);
    }

    /// <summary>
    /// The third argument is the start of the message. A text with several faults reports them
    /// together on separate lines, as for Dog. DayOfWeek is no flags enum, so two names are
    /// refused, and a repeated key is refused here although the dictionary's own constructor takes
    /// one.
    /// </summary>
    [Theory]
    [InlineData("", typeof(int), "No input")]
    [InlineData("[1,2", typeof(int[]), "Error while parsing: Expected ]; context = <[1,2>")]
    [InlineData("1 2", typeof(int), "Error while parsing: ")]
    [InlineData("\"5\"", typeof(int), "Cannot read a JSON String as Int32")]
    [InlineData("null", typeof(int), "Cannot read a JSON Null as Int32")]
    [InlineData("2.5", typeof(int), "Unable to parse 2.5")]
    [InlineData("3000000000", typeof(int), "Unable to parse 3000000000")]
    [InlineData("\"7\"", typeof(DayOfWeek), "Unable to parse 7")]
    [InlineData("\"Monday,Friday\"", typeof(DayOfWeek), "Unable to parse")]
    [InlineData("\"soon\"", typeof(DateTime), "Unable to parse soon into a DateTime")]
    [InlineData("1", typeof(DateTime), "Date deserialization requires a string, not Number")]
    [InlineData("""{"name":1,"age":[]}""", typeof(Dog), "Cannot read a JSON Number as String,\nCannot read")]
    [InlineData("""{"next":{"$ref":"0"}}""", typeof(Basket), "No Basket has the id 0")]
    [InlineData("""[{"Key":1},{"Key":1}]""", typeof(SerializableDictionary<int, int>), "An element with the same key")]
    public void A_text_that_does_not_fit_says_why(string text, Type type, string start) =>
        Assert.StartsWith(start, Assert.Throws<SerializerException>(() => Json.Read(text, type)).Message);

    [Theory]
    [InlineData("anything", "System.Diagnostics.Process")]
    [InlineData("anything", "System.IO.FileInfo, System.Runtime")]
    [InlineData("anything", "System.Collections.Generic.List`1[System.Diagnostics.Process]")]
    [InlineData("anything", "PetShop.Tests.SerializerTests+Dog")]
    [InlineData("toys", "PetShop.Tests.SerializerTests+Basket")]
    public void A_tag_cannot_name_a_foreign_an_unmarked_or_an_unfitting_class(string member, string tag)
    {
        // Shows that a tag in this position works for a permitted class, so the refusals below are
        // due to the type named and not to the form of the text.
        const string allowed = """{"anything":{"$type":"PetShop.Tests.SerializerTests+Basket"}}""";
        Assert.IsType<Basket>(((Basket)Json.Read(allowed, typeof(Basket))!).anything);

        // The cases name foreign classes directly, with an assembly or as a type argument, then
        // Dog, which is not marked, and last Basket, which cannot go into a list of ints. The
        // message is the same for all of them.
        string text = $$$"""{"{{{member}}}":{"$type":"{{{tag}}}"}}""";
        var error = Assert.Throws<SerializerException>(() => Json.Read(text, typeof(Basket)));
        Assert.Equal("Unable to find the type " + tag, error.Message);
    }

    [Fact]
    public void No_depth_of_text_tag_or_value_overflows_the_stack()
    {
        // A stack overflow cannot be caught in .NET and would end the whole test run, so depth has
        // to be refused with an exception before the stack runs out.
        const int depth = 100_000;
        string tag = string.Concat(Enumerable.Repeat("System.Collections.Generic.List`1[", depth));
        string arrays = "System.Int32" + string.Concat(Enumerable.Repeat("[]", depth));
        // Built in a loop from the innermost basket outwards, so making the chain needs no deep
        // recursion itself.
        var chain = Enumerable.Range(0, depth).Aggregate(new Basket(), (next, _) => new Basket { next = next });

        foreach (string text in new[] { new('[', depth), $$"""{"$type":"{{tag}}"}""", $$"""{"$type":"{{arrays}}"}""" })
            Assert.Throws<SerializerException>(() => Serializer.Deserialize<object>(text));
        Assert.Throws<SerializerException>(() => Serializer.Serialize(chain));
    }

    [Fact]
    public void A_damaged_text_gives_a_value_or_an_error_that_the_serializer_foresaw()
    {
        string whole = Serializer.Serialize(new Basket { anything = Forms.Values.Take(23).ToList() });
        // The position goes up to 9 before the end and the cut is at most 8 long, so Remove stays
        // within the text. The inserted characters are mostly JSON punctuation, which is likely to
        // change the structure.
        Gen.Select(Gen.Int[0, whole.Length - 9], Gen.Int[0, 8], Gen.String[Gen.Char["{}[]\",:\\u0$-.e"], 0, 3])
            .Sample(
                (at, cut, noise) =>
                {
                    var error = Record.Exception(() =>
                        Json.Read(whole.Remove(at, cut).Insert(at, noise), typeof(Basket))
                    );
                    // An inner exception would mean that an unexpected failure was merely wrapped,
                    // so that counts as a failed sample too.
                    return error is null or SerializerException { InnerException: null };
                },
                iter: 3000
            );
    }

    [Fact]
    public void The_lightweight_wrapper_carries_fields_and_forgives_bad_primitives()
    {
        // Weight is missing here because the wrapper writes fields and no properties.
        Assert.Equal("""{"name":null,"chip":4,"age":1}""", LightweightJsonSerializerWrapper.ToJson(new Dog()));
        Assert.Equal("Rex", LightweightJsonSerializerWrapper.FromJson<Dog>("""{"name":"Rex"}""").name);
        // A string passes through without quotes. An unreadable int gives 0, whereas long is
        // refused even for a good number.
        Assert.Equal("plain", LightweightJsonSerializerWrapper.ToJson("plain"));
        Assert.Equal(0, LightweightJsonSerializerWrapper.FromJson<int>("many"));
        Assert.Throws<SerializerException>(() => LightweightJsonSerializerWrapper.FromJson<long>("1"));
    }
}
