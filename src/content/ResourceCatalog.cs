/*
 * Maps each resource path to a function that makes what is found there. Building the table makes
 * none of the assets, since each function waits until it is called. Some return an asset, such as
 * settings, a lookup or an icon; others return an ObjectTemplate around the method that builds the
 * object. Where a class declares a constant for its path, the key is that constant, so a change to
 * it carries over to here.
 */
using PetShop.Game;
using Quib.Adverts;
using Quib.Analytics;
using Quib.Privacy;
using Quib.RemoteConfig;

namespace PetShop.Content;

/// <summary>The assets and templates that the game loads by path.</summary>
static class ResourceCatalog
{
    /// <summary>
    /// Keys are compared exactly, with upper and lower case told apart. The entries are assigned
    /// through the indexer, so a path listed twice raises no error and the later entry replaces the
    /// earlier one. The icons are wrapped in lambdas so that they too are read on request and not
    /// while the table is being built.
    /// </summary>
    public static Dictionary<string, Func<object>> Create() =>
        new()
        {
            // Foundation
            ["Quib/LoggerSettings"] = LoggerContent.Settings,
            ["Quib/DataStore"] = DataStoreContent.Build,

            // Presentation
            ["Quib/LoadingScreen"] = () => new ObjectTemplate(FrameworkCanvases.Loading),
            ["Quib/DataAssetLoadingScreen"] = FrameworkCanvases.SpinnerSettings,
            ["Quib/NativeDialogEditor"] = () => new ObjectTemplate(FrameworkCanvases.EditorDialog),
            ["Quib/UiScreenCanvas"] = () => new ObjectTemplate(Ui.ScreenCanvas),

            // The shop
            [RuntimeSceneMappingAsset.ResourcePath] = StageTables.SceneMapping,
            [RuntimeItemDataAsset.ResourcePath] = ProductModels.Lookup,
            [GlobalUnlockIconDataAsset.ResourcePath] = Icons.Unlocks,
            [Data.RuntimeCharacterModelLookupAsset.ResourcePath] = People.Lookup,

            // Player services
            ["Quib/MultipleAccountsDisplay"] = () => new ObjectTemplate(AccountSelection.Build),
            ["Quib/PrivacySettings"] = () => new PrivacySettings { delayPrivacyRequests = true, delay = 1 },
            ["Quib/LocalNotificationDataAsset"] = Reminders.Create,
            ["Quib/LocalNotificationPermissionPopup"] = () => new ObjectTemplate(NotificationOffer.Build),
            [Reminders.PawIcon] = () => Icons.Paw,
            [Reminders.CoinsIcon] = () => Icons.Coins,
            [Reminders.GiftIcon] = () => Icons.Gift,
            [Reminders.DogIcon] = () => Icons.Dog,
            ["Quib/RemoteConfigDummySettings"] = () => new RemoteConfigDummySettings { configs = [] },

            // Monetisation and analytics
            ["Quib/AdvertSettings"] = ServiceAccounts.Adverts,
            [AdvertManager.DummyAdPath] = () => new ObjectTemplate(FrameworkCanvases.DummyAdvert),
            ["Quib/AttributionComponent"] = () => new ObjectTemplate(ServiceAccounts.Attribution),
            ["Quib/PurchaserSettings"] = StoreCatalogue.Settings,
            [GemPackDataAsset.ResourcePath] = StoreCatalogue.PackContents,
            [HardCurrencyPurchaseDataAsset.ResourcePath] = StoreCatalogue.GemOffers,
            ["Quib/AnalyticsSettings"] = () =>
                new AnalyticsSettings
                {
                    batchSettings = [new(typeof(AnalyticsEventCurrencyEarn)), new(typeof(AnalyticsEventCurrencySpend))],
                },
        };
}
