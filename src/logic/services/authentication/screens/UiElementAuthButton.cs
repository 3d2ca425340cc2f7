namespace Quib.Authentication;

/// <summary>A button that stands for one way to log in.</summary>
public class UiElementAuthButton : SceneComponent
{
    public UiImage authIcon = null!;

    public event Action<UiElementAuthButton>? ButtonPressedAction;

    public int AuthId { get; set; }

    public void Setup(int authId, Sprite? sprite, string title, bool isLoggedIn)
    {
        AuthId = authId;
        OnSetup(sprite, title, isLoggedIn);
    }

    public virtual void OnSetup(Sprite? sprite, string title, bool isLoggedIn) => authIcon.Sprite = sprite;

    public virtual void Display(bool display) => Object.SetActive(display);

    public void OnButtonPressed() => ButtonPressedAction?.Invoke(this);
}

/// <summary>An authored event that names a way to log in.</summary>
public sealed class AuthComponentEvent : EngineEvent<AuthComponent>;
