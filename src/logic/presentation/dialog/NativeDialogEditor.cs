/*
 * The text fields and the three cached actions hold the dialog on show, and the object's active
 * state tells whether there is one. OpenDialog fills them at once, or sets a dialog aside as a
 * Shown record in the queue or on the stack. Each button ends in Close, which brings back a record
 * or hides the object.
 */
namespace Quib.NativeDialog;

/// <summary>
/// The editor's one dialog. Dialogs opened together take turns; one opened while another is already before the player
/// comes over it, and hands it back once closed.
/// </summary>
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

    readonly Queue<Shown> waiting = [];
    readonly Stack<Shown> beneath = [];
    long shownInFrame;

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
        var dialog = new Shown(
            title ?? "",
            message ?? "",
            positive ?? "",
            negative ?? "",
            neutral ?? "",
            (positiveAction, negativeAction, neutralAction)
        );
        // Opened in the frame in which the current dialog appeared, so the player has not seen
        // that one yet and the new one queues behind it.
        if (Object.ActiveSelf && shownInFrame == Time.FrameCount)
        {
            waiting.Enqueue(dialog);
            return;
        }
        // The dialog on show is read back from its fields before Fill overwrites them.
        if (Object.ActiveSelf)
            beneath.Push(new(textTitle.Text, textMessage.Text, textOk.Text, textNo.Text, textNeutral.Text, Actions));
        Fill(dialog);
    }

    public void OnOkButtonPressed() => Close(okActionCached);

    public void OnNoButtonPressed() => Close(noActionCached);

    public void OnNeutralButtonPressed() => Close(neutralActionCached);

    (Action?, Action?, Action?) Actions => (okActionCached, noActionCached, neutralActionCached);

    void Fill(Shown dialog)
    {
        shownInFrame = Time.FrameCount;
        (okActionCached, noActionCached, neutralActionCached) = dialog.Actions;
        (textTitle.Text, textMessage.Text) = (dialog.Title, dialog.Message);
        (textOk.Text, textNo.Text, textNeutral.Text) = (dialog.Positive, dialog.Negative, dialog.Neutral);
        OnOpen();
    }

    void OnOpen()
    {
        Object.SetActive(true);
        noButton.SetActive(textNo.Text != "");
        neutralButton.SetActive(textNeutral.Text != "");
    }

    void Close(Action? chosen)
    {
        // Queued dialogs go before covered ones: if B covers A and C was opened together with B,
        // the order is B, C, A.
        if (waiting.TryDequeue(out var next) || beneath.TryPop(out next))
            Fill(next);
        else
            Object.SetActive(false);
        // Runs last, because an action may open a dialog itself: hiding the object afterwards
        // would hide that one too.
        chosen?.Invoke();
    }

    sealed record Shown(
        string Title,
        string Message,
        string Positive,
        string Negative,
        string Neutral,
        (Action?, Action?, Action?) Actions
    );
}
