namespace PetShop.Game;

/// <summary>Keeps the screen from dimming while the player only watches.</summary>
public static class PreventScreenSleep
{
    public static void TurnOffScreenSleep() => Screen.KeepAwake = true;
}
