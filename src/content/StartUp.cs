using Gameplay.Items;
using Gameplay.Staff;
using PetShop.Game;
using Quib;
using Quib.Adjust;
using Quib.Adverts;
using Quib.Analytics;
using Quib.Analytics.Attribution;
using Quib.Authentication;
using Quib.Cameras;
using Quib.CloudSave;
using Quib.DailyReward;
using Quib.Data;
using Quib.Facebook;
using Quib.Haptic;
using Quib.IdleTime;
using Quib.Localization;
using Quib.LocalNotifications;
using Quib.NativeDialog;
using Quib.PlayerStats;
using Quib.Privacy;
using Quib.Purchasing;
using Quib.RemoteConfig;
using Quib.Save;
using Quib.UI;

namespace PetShop.Content;

/// <summary>Every start-up hook, in the order in which it runs.</summary>
static class StartUp
{
    public static List<Action> BeforeFirstScene() =>
        [
            // Foundation
            DebugLogger.InitializeOnLoad,
            TimeHelper.Initialize, // Before the scene loader, so that timers started in its events know of the load.
            SceneLoader.Initialize,
            AppEventHub.Initialize,
            AppFocusMethodBroadcaster.RuntimeInitializeOnLoad,
            NewSessionDetector.Initialize,
            AndroidEvents.Initialize,
            SaveManager.RuntimeInitializeOnLoad, // Before every hook that reads a managed value.
            DataAccessor.Initialize,
            // Presentation
            LocalizationLanguageManager.RuntimeInitializeOnLoad,
            UiController.Initialize,
            UiScreenManager.Initialize,
            Dialog.Initialize,
            Ui.RegisterInlineIcons,
            ShopAudio.Start,
            HapticManager.Initialize,
            // The shop. These hear of a stage change in this order, and each relies on those before it.
            StageManager.Initialise,
            CurrentLevelPropertiesAccessor.Initialise,
            UnlockManager.Initialise,
            UpgradeManager.Initialise,
            CurrencyWallet.Initialise,
            StageStarHandling.Initialise,
            GoalSystem.Initialise,
            // Player services
            RemoteConfigManager.RuntimeInitialize,
            IdleTimeManager.Initialize,
            OfflineTimerManager.Initialize,
            DailyRewardManager.Initialize,
            LocalNotificationManager.Initialize,
            PlayerStatsManager.Initialize,
            AppTracking.Initialize,
            GDPRManager.Initialize,
            PrivacyManager.Initialize,
            AuthenticationController.Initialize,
            AuthFlowController.Initialize,
            MultipleAccountsController.Initialize,
            CloudSaveManager.Initialize,
            // Monetisation and analytics
            AnalyticsManager.Initialize, // Before whatever sets user properties, which do not wait for a backend.
            BatchManager.Initialize,
            EventHandlerAdImpression.InitializeOnAssemblyLoad,
            EventHandlerFirebaseAdImpression.InitializeOnAssemblyLoad,
            EventHandlerAppFocusGain.RuntimeInitializeOnLoad,
            EventHandlerAppFocusLost.RuntimeInitializeOnLoad,
            EventHandlerAuthenticateFirstTime.Initialize,
            EventHandlerSessionInfo.Initialize,
            EventHandlerNewUser.Initialize,
            EventTransactionManager.Initialize,
            UserBasePropertiesHandler.Initialize,
            AttributionManager.Initialize,
            AdjustManager.Initialize, // After the attribution manager, so that its parameter ends the session event.
            FacebookManager.Initialize,
            AdvertManager.Initialize,
            AnalyticsListenerAppLovinBanner.RuntimeInitializeOnLoad,
            StoreCatalogue.Publish,
            PurchasingManager.InitializeOnAssemblyLoad,
            GemPackHandler.Initialise,
            HardCurrencyPurchaseManager.Initialise,
        ];

    public static List<Action> AfterFirstScene() =>
        [
            // Presentation
            CanvasHitDetector.Initialise,
            // The shop
            SoftCurrencyClearOnStageChange.Initialise,
            IncomeMultiplierHandler.Initialise,
            ItemStation.Initialise,
            Customer.Initialise,
            BaseStaffMember.Initialise,
            // Player services
            PreventScreenSleep.TurnOffScreenSleep,
        ];
}
