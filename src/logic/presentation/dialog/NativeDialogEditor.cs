namespace Quib.NativeDialog;

/// <summary>The editor's one dialog. Opening it while it shows replaces its texts and drops its actions.</summary>
public sealed class NativeDialogEditor : SceneComponent
{
    public UiText textTitle = null!;
    public UiText textMessage = null!;
    public UiText textOk = null!;
    public UiText textNo = null!;
    public UiText textNeutral = null!;
    public SceneObject noButton = null!;
    public SceneObject neutralButton = null!;

    Action? okActionCached;
    Action? noActionCached;
    Action? neutralActionCached;

    public void OpenDialog(
        string? title,
        string? message,
        string? positive,
        Action? positiveAction,
        string? negative,
        Action? negativeAction,
        string? neutral,
        Action? neutralAction
    )
    {
        (okActionCached, noActionCached, neutralActionCached) = (positiveAction, negativeAction, neutralAction);
        (textTitle.Text, textMessage.Text) = (title ?? "", message ?? "");
        (textOk.Text, textNo.Text, textNeutral.Text) = (positive ?? "", negative ?? "", neutral ?? "");
        OnOpen();
    }

    public void OnOkButtonPressed() => Close(okActionCached);

    public void OnNoButtonPressed() => Close(noActionCached);

    public void OnNeutralButtonPressed() => Close(neutralActionCached);

    void OnOpen()
    {
        Object.SetActive(true);
        noButton.SetActive(textNo.Text != "");
        neutralButton.SetActive(textNeutral.Text != "");
    }

    void Close(Action? chosen)
    {
        Object.SetActive(false);
        chosen?.Invoke();
    }
}
