using static PetShop.Content.Build;

namespace PetShop.Content;

/// <summary>Lets something that the rules switch on and off at a stroke grow and shrink instead.</summary>
sealed class Presence(SceneObject lookSwitch, SceneObject stand) : SceneComponent
{
    const float Seconds = 0.2f;

    float shown;
    double lastDrawn = double.NegativeInfinity;

    /// <param name="lookSwitch">An empty, inactive object for the rules to switch; the look follows it.</param>
    public static SceneObject Of(SceneObject look, out SceneObject lookSwitch) =>
        Following(lookSwitch = Object("Switch").Inactive(), look).Containing(lookSwitch);

    /// <summary>A further look for a switch that has one already.</summary>
    public static SceneObject Following(SceneObject lookSwitch, SceneObject look)
    {
        var stand = Object("Stand", look).Inactive();
        return Object(look.Name, stand).With(new Presence(lookSwitch, stand));
    }

    protected override void OnBeforeDraw()
    {
        float step = (float)(Time.Elapsed - lastDrawn) / Seconds;
        lastDrawn = Time.Elapsed;
        shown = Maths.MoveTowards(shown, lookSwitch.ActiveSelf ? 1 : 0, step);
        stand.SetActive(shown > 0);
        stand.Scaled(1 - (1 - shown) * (1 - shown) * (1 - 1.7f * shown * 2));
    }
}
