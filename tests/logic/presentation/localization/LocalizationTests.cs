using Data;
using Localization;
using Quib.Data;
using Quib.Localization;
using Quib.Localization.Data;
using Quib.Save;
using static Quib.Localization.LocalizationManager;

namespace PetShop.Tests;

public class LocalizationTests
{
    [Theory]
    [InlineData("de-AT", "en-US de-DE de-AT", "de-AT")]
    [InlineData("de-AT", "en-US de-DE de-CH", "de-DE")]
    [InlineData("zh-Hant-TW", "fr-FR zh-CN zh-Hant", "zh-CN")]
    [InlineData("de-DE", "DE-DE", "en-US")]
    [InlineData("", "fr-FR", "en-US")]
    public void The_closest_offered_language_is_chosen(string device, string offered, string expected) =>
        Assert.Equal(expected, LocalizationLanguageManager.ClosestLanguage(device, offered.Split(' ')));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_device_decides_the_language_once_whichever_hook_runs_first(bool saveIsReadyFirst)
    {
        void Arrange(Launch launch)
        {
            Action[] hooks = [SaveManager.RuntimeInitializeOnLoad, LocalizationLanguageManager.RuntimeInitializeOnLoad];
            var languages = new DataAssetLocalizationSupportedLanguages
            {
                Data = [new() { language = "de-DE" }, new() { language = "fr-FR" }],
            };
            launch
                .FoundationOnly(saveIsReadyFirst ? hooks : [hooks[1], hooks[0]])
                .WithClasses(typeof(LocalizationLanguageManager))
                .WithResource("Quib/DataStore", () => new DataStore { dataAssets = [languages] });
        }

        static string Language(GameRun game)
        {
            game.SendToBackground();
            return LocalizationLanguageManager.CurrentLanguageCode;
        }

        using var phone = new TestPhone { Culture = "fr-CA" };
        Assert.Equal("fr-FR", phone.Read(Arrange, Language));
        phone.Culture = "de-DE";
        Assert.Equal("fr-FR", phone.Read(Arrange, Language));
    }

    [Fact]
    public void Texts_are_found_by_id_item_or_snippet_and_never_made_up() =>
        TestPhone.RunFramework(static game =>
        {
            const string products = LocCategory.ProductUpgradesMenu;
            Assert.Equal("Level 1500", GetText("header_upgrade_level", GetNumberValueReplaceRule(1500)));
            Assert.Equal(GetText("stage01_staffadd01_subheader"), GetSubheaderText("stage01_staffadd01"));
            Assert.Equal(GetItemSubcategoryText("stage01_staffadd01", "header"), GetHeaderText("stage01_staffadd01"));
            Assert.Equal("Speed ×2", GetFirstItemEntryText(products, "speedBoost", GetNumberValueReplaceRule(2)));
            Assert.Equal(["Cosy Bed", "Fancy Bow", "Royal Crown"], GetTextsThatContain(products, "product1"));
            Assert.Equal(["Welcome Back!"], GetAllItemSubcategoryTexts(LocCategory.OfflineEarnings, "header"));
            Assert.Equal("CC", ApplyReplaceRulesToText("A-B", new("A", "B"), new("B", "C"), new("-", null)));

            Assert.Throws<KeyNotFoundException>(() => GetText("unheard_of"));
            Assert.Null(GetFirstItemEntryText(products, "pony"));
            Assert.Equal([$"Could not find itemID entry: 'pony' in loc category: '{products}'"], game.TakeErrors());
        });

    [Fact]
    public void Handlers_assign_at_their_start_or_when_asked_from_a_fresh_text() =>
        TestPhone.RunFramework(static game =>
        {
            var level = new LocalizationKeyLookup(LocIdsProductUpgradesMenu.HeaderUpgradeLevel);
            var prompt = new LocalizationHandlerRichText { keyLookup = level, textDisplay = null };
            var patient = new LocalizationHandler { keyLookup = level, assignOnStart = false };
            List<string> heard = [];
            patient.getLocTextEvent.Add(heard.Add);
            SceneObject.Spawn("Sign").With(prompt).With(patient).With<UiText>(out var label);
            game.Frames();
            Assert.StartsWith("Text element is not assigned", Assert.Single(game.TakeErrors()));
            Assert.False(patient.HasSetText);

            prompt.textDisplay = label;
            prompt.AssignText();
            patient.AssignText(GetNumberValueReplaceRule(5));
            patient.AssignText(GetNumberValueReplaceRule(-12));

            Assert.Equal("Level ()", label.Text);
            Assert.Equal(["Level 5", "Level -12"], heard);
        });

    [Fact]
    public void A_handler_whose_text_is_missing_or_empty_leaves_the_authored_one() =>
        TestPhone.RunFramework(static game =>
        {
            var handler = new LocalizationHandlerRichText { assignOnStart = false };
            SceneObject.Spawn("Sign").With(handler).With<UiText>(out var label);
            (handler.textDisplay, label.Text) = (label, "As authored");
            game.Frames();

            handler.keyLookup = new("unheard_of");
            Assert.Throws<KeyNotFoundException>(() => handler.AssignText());
            handler.keyLookup = new(LocIdsStore.StorePanelHeader);
            LocalizationLanguageManager.SetCurrentLanguage("fr-FR");
            Assert.Throws<KeyNotFoundException>(() => handler.AssignText());
            LocalizationLanguageManager.SetCurrentLanguage(LocalizationLanguageManager.DefaultLanguageCode);
            SetTableText(LocIdsStore.StorePanelHeader, LocalizationLanguageManager.DefaultLanguageCode, "");
            handler.AssignText();

            Assert.Equal(
                ["Could not retrieve loc text with ID: store_panel_header. Scene object: Sign"],
                game.TakeErrors()
            );
            Assert.False(handler.HasSetText);
            Assert.Equal("As authored", label.Text);
        });

    [Fact]
    public void A_placed_text_keeps_its_language_and_a_handler_that_starts_later_takes_the_new_one() =>
        TestPhone.RunFramework(static game =>
        {
            SetTableText(LocIdsStore.StorePanelHeader, "fr-FR", "Boutique");
            UiText Sign()
            {
                var handler = new LocalizationHandlerRichText { keyLookup = new(LocIdsStore.StorePanelHeader) };
                SceneObject.Spawn("Sign").With(handler).With<UiText>(out var label);
                handler.textDisplay = label;
                game.Frames();
                return label;
            }

            var placed = Sign();
            LocalizationLanguageManager.SetCurrentLanguage("fr-FR");
            var later = Sign();

            Assert.Equal(("Store", "Boutique"), (placed.Text, later.Text));
        });

    static void SetTableText(string locId, string language, string text) =>
        DataAccessor
            .GetData<DataAssetLocalizationGlobalLookup>()
            .GetData()
            .OfType<DataLocalization>()
            .Single(row => row.LocId == locId)
            .LanguageToTextLookup[language] = text;
}
