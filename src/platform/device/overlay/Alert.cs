namespace PetShop.Device;

public sealed record AlertButton(string Text, Action? Pressed);

/// <summary>The device's modal alert: a title, a message and up to three buttons, any of which closes it.</summary>
public sealed class Alert
{
    public string? Title { get; set; }
    public string? Message { get; set; }
    public AlertButton? Positive { get; set; }
    public AlertButton? Negative { get; set; }
    public AlertButton? Neutral { get; set; }

    /// <summary>Whether the back key closes it without a choice.</summary>
    public bool Cancelable { get; set; }

    public void Show() =>
        DeviceOverlay.Show(
            overlay =>
            {
                if (Cancelable)
                    overlay.BackPressed = overlay.Close;
                return SystemLook.Sheet(
                    "Alert",
                    [
                        SystemLook.Heading(Title ?? ""),
                        SystemLook.Paragraph(Message ?? ""),
                        .. from button in new[] { Positive, Neutral, Negative }
                        where button != null
                        select SystemLook.Button(
                            button.Text,
                            overlay.Closing(button.Pressed),
                            primary: button == Positive
                        ),
                    ]
                );
            },
            isAlert: true
        );
}
