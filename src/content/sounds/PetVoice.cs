namespace PetShop.Content;

/// <summary>Has a pet call out once as it arrives, unless another just did: a full shop must not become a din.</summary>
sealed class PetVoice(string sound) : SceneComponent
{
    const float SecondsUntilInside = 3;
    const float QuietBetweenCalls = 9;

    static double quietUntil;

    double callsAt;

    protected override void OnStart() => callsAt = Time.Elapsed + SecondsUntilInside;

    protected override void OnBeforeDraw()
    {
        if (Time.Elapsed < callsAt)
            return;
        Enabled = false;
        if (Time.Elapsed < quietUntil)
            return;
        quietUntil = Time.Elapsed + QuietBetweenCalls;
        Ui.Play(sound);
    }
}
