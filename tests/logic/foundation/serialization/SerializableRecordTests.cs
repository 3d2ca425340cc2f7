/*
 * Checks the records that stand in for dates, durations and dictionaries when they are serialized,
 * mainly at the edges of what they accept. Dates and durations are converted to the system types
 * and compared there, and the dictionary is compared with OrderedDictionary over random changes.
 */
using CsCheck;
using Quib;
using Quib.Serialization;

namespace PetShop.Tests;

public class SerializableRecordTests
{
    [Fact]
    public void A_date_raises_what_is_too_low_and_refuses_what_is_too_high()
    {
        // Year, month and day are raised to 1 and the time parts to 0, giving the first moment a
        // DateTime can hold. An empty record has zeros in its fields and ends up the same.
        Assert.Equal(default, new SerializableDateTime(0, 0, 0, -1, -1, -1).DateTime);
        Assert.Equal(default, Serializer.Deserialize<SerializableDateTime>("{}").DateTime);
        Assert.Equal("01/05/2024 13:45:30", new SerializableDateTime(2024, 5, 1, 13, 45, 30).ToString());
        // April has 30 days. Too high a part is refused and not lowered to fit.
        Assert.Throws<ArgumentOutOfRangeException>(() => new SerializableDateTime(2024, 4, 31, 0, 0, 0).DateTime);
    }

    [Fact]
    public void A_duration_drops_its_fraction_and_need_not_be_normalised()
    {
        Assert.Equal(new(1, 2, 3, 4), SerializableTimeSpan.FromTimeSpan(new(1, 2, 3, 4, 500)).TimeSpan);
        // 90 minutes and 90 seconds add up to 1:31:30.
        Assert.Equal(new(1, 31, 30), new SerializableTimeSpan(90, 90).TimeSpan);
    }

    [Fact]
    public void A_dictionary_keeps_the_order_of_its_keys_through_any_changes() =>
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 20])
            .Array.Sample(changes =>
            {
                SerializableDictionary<int, int> actual = [];
                OrderedDictionary<int, int> expected = [];
                foreach (var (key, value) in changes)
                {
                    if (value < 8)
                        Assert.Equal(expected.Remove(key), actual.Remove(key));
                    else
                        actual[key] = expected[key] = value;
                }
                Assert.Equal(expected.ToArray(), actual.Keys.Select(key => KeyValuePair.Create(key, actual[key])));
            });

    [Fact]
    public void Of_a_key_that_was_stored_twice_the_later_pair_is_found()
    {
        // The constructor accepts the repeated key and Keys shows both, but a lookup finds the
        // later 3. Converting to a plain dictionary merges them: "a" keeps its first place and
        // takes the later value.
        var dictionary = new SerializableDictionary<string, int>([new("a", 1), new("b", 2), new("a", 3)]);

        Assert.Equal(["a", "b", "a"], dictionary.Keys);
        Assert.Equal(3, dictionary["a"]);
        Assert.Equal(
            """{"a":3,"b":2}""",
            Serializer.Serialize(SerializableDictionary<string, int>.ToDictionary(dictionary))
        );
    }
}
