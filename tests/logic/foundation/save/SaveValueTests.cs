/*
 * Covers a single save value from creation to storage: when it counts as populated, how its text
 * is read and written, and how SaveManager's bulk save and block act on it. The tests run on the
 * bare engine and compare the value object with PreferenceStore. A value must be set or loaded
 * before SaveAll writes it, and a failure in one value is logged without stopping the rest.
 */
using Quib.Save;

namespace PetShop.Tests;

public class SaveValueTests
{
    [Fact]
    public void A_value_is_written_only_once_it_has_been_set_or_loaded() =>
        TestPhone.RunEngine(static _ =>
        {
            var level = SaveValue.CreateInstance<SaveValueInt>("Level");
            var name = SaveValue.CreateInstance<SaveValueString>("Name");
            // Neither value has been set or loaded, so the bulk save must leave the store empty
            // and not fill it with defaults.
            SaveManager.SaveAll();
            Assert.Empty(PreferenceStore.Keys);

            // Loading a key that is not stored still populates the value with its default, which
            // is why the next SaveAll writes "0". Neither loading nor setting writes by itself.
            level.Load();
            name.Value = "Rex";
            Assert.Empty(PreferenceStore.Keys);
            SaveManager.SaveAll();
            Assert.Equal(("0", "\"Rex\""), (level.GetSerializedSavedValue(), name.GetSerializedSavedValue()));

            level.Value = 2;
            Assert.True(level.IsSavedValueDifferentToCurrentValue);
            // From here a set writes at once, without SaveAll. Setting null removes the stored
            // entry instead of writing a null.
            name.SaveOnChangeValue = true;
            name.Value = "Tom";
            Assert.Equal("\"Tom\"", name.GetSerializedSavedValue());
            name.Value = null!;
            Assert.False(name.HasSaveData);

            // A reset value is unpopulated again, and the following bulk save removes the "2" era
            // key altogether, so no default takes its place.
            level.ResetValue();
            SaveManager.SaveAll();
            Assert.False(level.IsPopulated || PreferenceStore.HasKey("Level"));
        });

    /// <summary>
    /// Three ways to fail: text that breaks off, a value of the wrong kind, and a record that can
    /// be read but names a thirteenth month.
    /// </summary>
    [Theory]
    [InlineData("{\"year\":")]
    [InlineData("true")]
    [InlineData("""{"year":2024,"month":13}""")]
    public void An_unreadable_text_is_logged_and_replaced_by_the_default(string text) =>
        TestPhone.RunEngine(game =>
        {
            // The text must be stored first, since creating the value already reads it and logs
            // the error.
            PreferenceStore.SetString("Date", text);
            var date = SaveValue.CreateInstance<SaveValueDateTime>("Date");

            Assert.Contains("Date", Assert.Single(game.TakeErrors()));
            Assert.Equal((true, false, default(DateTime)), (date.IsPopulated, date.HoldsValue, date.DateTime));
            // The value counts as populated although it holds nothing, so the bulk save acts on it
            // and clears the unreadable text from the store.
            SaveManager.SaveAll();
            Assert.False(date.HasSaveData);
        });

    [Fact]
    public void A_provider_is_asked_by_bulk_saves_until_it_throws() =>
        TestPhone.RunEngine(static game =>
        {
            // One answer only: the first save takes the 4, and the second makes Dequeue throw on
            // the empty queue. The third must not ask again, hence a single error, and the 4 stays
            // stored.
            var answers = new Queue<int>([4]);
            var level = SaveValue.CreateInstance<SaveValueInt>("Level");
            level.SetGrabSaveValueFunction(answers.Dequeue);
            // Registering the function does not call it, so the value is still the default here
            // and the answer is left for the first save.
            Assert.Equal(0, level.Value);

            for (int i = 0; i < 3; i++)
                SaveManager.SaveAll();

            Assert.Equal("4", level.GetSerializedSavedValue());
            Assert.StartsWith("Tried to grab save value function failed", Assert.Single(game.TakeErrors()));
        });

    [Fact]
    public void A_block_refuses_sets_and_saves_and_undoes_changes_made_in_place() =>
        TestPhone.RunEngine(static _ =>
        {
            var levels = SaveValue.CreateInstance<SaveValueListInt>("Levels");
            levels.Value = [1];
            SaveManager.PreSaveAction += () => Assert.Fail("A blocked save was announced");

            // Blocking remembers the content as it is now, [1]. Adding to the list cannot be
            // refused, so it shows as [1, 2] for a while, but the assignment of [3] is ignored and
            // the save is neither made nor announced.
            SaveManager.BlockAllChanges(true);
            levels.Value.Add(2);
            levels.Value = [3];
            SaveManager.SaveAll();
            Assert.Equal([1, 2], levels.Value);
            SaveManager.BlockAllChanges(false);

            // Lifting the block puts the remembered content back, which undoes the Add. Nothing
            // was saved before or during the block, so there is no stored entry.
            Assert.Equal([1], levels.Value);
            Assert.False(levels.HasSaveData);
        });

    [Fact]
    public void A_value_that_cannot_be_written_does_not_cost_the_others_their_save() =>
        TestPhone.RunEngine(static game =>
        {
            // 99 is no named day, so the enum has no text to be written as. It is created before
            // Level, whose save must still go through.
            SaveValue.CreateInstance<SaveValueDay>("Day").Value = (DayOfWeek)99;
            SaveValue.CreateInstance<SaveValueInt>("Level").Value = 2;

            SaveManager.SaveAll();

            Assert.Equal("2", PreferenceStore.GetString("Level"));
            Assert.Single(game.TakeErrors());
        });

    sealed class SaveValueDay : SaveValue<DayOfWeek>;
}
