namespace Quib.Audio;

/// <summary>Lets an event play a sound effect where this object stands.</summary>
public sealed class QuickPlayAudio : SceneComponent
{
    public float playerVolume = 1;
    public float playerPitch = 1;

    public void PlayAudio(string audioId) =>
        AudioManager.Instance.Play(audioId, Transform.Position, playerVolume, playerPitch);
}

/// <summary>Lets an event fade the music in or out over a second.</summary>
public sealed class QuickMusicFade : SceneComponent
{
    public void FadeMusic(bool shouldPlay) => AudioManager.Instance.FadeMusic(shouldPlay, 1);
}
