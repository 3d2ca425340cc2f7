/*
 * Keeps one line of text and the single static focus that decides which field gets the keys. A
 * press takes the focus, UiPointer passes typed text to Type, and EndEdit gives the focus up and
 * reports the final text. Show brings the label and placeholder in line after each change.
 */
using System.Globalization;

namespace PetShop.Engine;

/// <summary>One line of text that the player types after pressing it.</summary>
public sealed class UiInputField : UiControl, IPointerDownHandler
{
    public readonly EngineEvent<string> onValueChanged = new();
    public readonly EngineEvent<string> onEndEdit = new();
    public UiText? label;

    /// <summary>Shown while the field is empty.</summary>
    public UiGraphic? placeholder;

    /// <summary>The field that the host sends the keyboard to.</summary>
    public static UiInputField? Focused { get; private set; }

    /// <summary>0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get;
        set
        {
            var characters = new StringInfo(
                string.Concat((value ?? "").Where(character => !char.IsControl(character)))
            );
            // Counts text elements, not chars, so a letter with its combining accent uses one
            // place and is not cut in half.
            bool tooLong = CharacterLimit > 0 && characters.LengthInTextElements > CharacterLimit;
            value = tooLong ? characters.SubstringByTextElements(0, CharacterLimit) : characters.String;
            if (value == field)
                return;
            field = value;
            Show();
            onValueChanged.Invoke(value);
        }
    } = "";

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!AcceptsInput)
            return;
        Focused = this;
        Show();
    }

    internal void Type(string keys)
    {
        // Focus is checked again before each key, so whatever follows an Enter is dropped: "ab",
        // Enter, "cd" adds only "ab".
        foreach (var key in keys.EnumerateRunes().TakeWhile(_ => Focused == this))
        {
            // Backspace removes the last text element whole; on empty text the index defaults to 0
            // and nothing changes.
            if (key.Value == '\n')
                EndEdit();
            else if (key.Value == '\b')
                Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
            else
                Text += key;
        }
    }

    public void EndEdit()
    {
        if (Focused != this)
            return;
        // Cleared first, so that Show drops the caret and a handler that calls EndEdit again
        // returns at once.
        Focused = null;
        Show();
        onEndEdit.Invoke(Text);
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled() => EndEdit();

    void Show()
    {
        label?.ReadsTags = false;
        label?.Text = Focused == this ? Text + "|" : Text;
        placeholder?.Enabled = Text == "" && Focused != this;
    }
}
