/*
 * Sets up who may ask for the permission and leads their requests to the system's prompt. A
 * prompter's request goes through RequestDisplayLocalNotificationPermission, which passes it on
 * only while the state is WaitingToAsk, either to the popup or straight to the native request. The
 * popup's grant action ends in that same native request.
 */
namespace Quib.LocalNotifications;

// Asking for the permission: the prompters decide when, and the data asset decides how.
public static partial class LocalNotificationManager
{
    const string CreateOne = "Use Quib/Local Notifications menu to create one";

    /// <summary>Null unless the game's own popup comes before the system's prompt.</summary>
    public static LocalNotificationPermissionPopup? PermissionPopup { get; private set; }

    static bool UsesPopup =>
        LocalNotificationDataAsset?.permissionRequestFlow == LocalNotificationPermissionRequestFlow.GamePopupThenNative;

    public static void InitializePermissionPromptBehaviour()
    {
        // Where the platform needs no request, neither the popup nor a prompter is created.
        if (LocalNotificationDataAsset == null || localNotificationServices is not { RequiresPermissionRequest: true })
            return;
        if (UsesPopup)
        {
            if (QuibResourcesHelper.LoadObjectTemplate(typeof(LocalNotificationPermissionPopup)) is not { } template)
            {
                Log.Error($"No local notification permission popup found. {CreateOne}");
                // Leaves before the prompters are created, as in this flow they would have no
                // popup to show.
                return;
            }
            PermissionPopup = Scenes.Persistent.Add(template.Build()).Require<LocalNotificationPermissionPopup>();
            PermissionPopup.requestGrantPermissionAction += PopupRequestGrantPermission;
        }

        var prompters = AssemblyHelper.CreateInstancesOf<BaseLocalNotificationPermissionPrompter>();
        if (prompters is [])
            Log.Error($"No implementation of BaseLocalNotificationPermissionPrompter found. {CreateOne}");
        foreach (var prompter in prompters)
        {
            // Subscribed before Initialize, so that a prompter which asks while initializing is
            // already heard.
            prompter.requestDisplayLocalNotificationPermissionAction += RequestDisplayLocalNotificationPermission;
            prompter.Initialize();
        }
    }

    /// <summary>Does nothing once the player has answered the system's prompt.</summary>
    public static void RequestDisplayLocalNotificationPermission()
    {
        if (PermissionState != PermissionState.WaitingToAsk)
            return;
        if (UsesPopup)
            PermissionPopup?.Display();
        else
            DisplayNativePermissionRequest();
    }

    /// <summary>
    /// The callback is empty because the answer is read from PermissionState when it is needed.
    /// </summary>
    public static void DisplayNativePermissionRequest() =>
        localNotificationServices?.RequestPermission(static () => { });

    public static void PopupRequestGrantPermission() => DisplayNativePermissionRequest();
}
