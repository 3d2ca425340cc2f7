/*
 * Scrolls the content by changing its vertical anchored position. A drag moves it directly while
 * OnUpdate measures the speed; after the drag, OnUpdate lets that speed fade and pulls the content
 * back into the range from 0 to MaxOffset. The wheel jumps within that range and stops a fling.
 */
namespace PetShop.Engine;

/// <summary>A window on a taller rectangle, which is dragged, flung or wheeled up and down behind it.</summary>
public sealed class UiScrollList : UiClip, IPointerDownHandler, IDragHandler, IWheelHandler
{
    const float WheelStep = 70;
    const float Friction = 3.5f;
    const float SpringRate = 14;
    const float OverscrollGive = 0.35f;

    /// <summary>A child that hangs from the top edge.</summary>
    public UiRect content = null!;

    float velocity;
    float offsetLastFrame;
    bool isDragging;

    /// <summary>How much of the content has gone past the top edge.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(content.LocalRect.Height - Rect.LocalRect.Height, 0);

    /// <summary>
    /// Negative past the top, positive past the bottom, 0 within range: with a MaxOffset of 300, an
    /// Offset of 320 gives 20.
    /// </summary>
    float Overscroll => Offset - Maths.Clamp(Offset, 0, MaxOffset);

    public void OnPointerDown(PointerEvent pointer) => velocity = 0;

    public void OnDrag(PointerEvent pointer)
    {
        isDragging = true;
        float pixelsPerUnit = Transform.LocalToWorld.M22;
        Offset += pointer.Delta.Y / pixelsPerUnit * (Overscroll == 0 ? 1 : OverscrollGive);
    }

    public void OnDragEnded(PointerEvent pointer) => isDragging = false;

    public void OnWheel(PointerEvent pointer) =>
        (Offset, velocity) = (Maths.Clamp(Offset - pointer.Wheel * WheelStep, 0, MaxOffset), 0);

    protected override void OnEnabled() => (Offset, offsetLastFrame, velocity, isDragging) = (0, 0, 0, false);

    protected override void OnUpdate()
    {
        float elapsed = Time.UnscaledDeltaTime;
        if (elapsed <= 0)
            return;

        if (isDragging)
            velocity = Maths.Lerp(velocity, (Offset - offsetLastFrame) / elapsed, 20 * elapsed);
        else if (velocity != 0 || Overscroll != 0)
        {
            velocity *= MathF.Exp(-elapsed * (Overscroll == 0 ? Friction : 2 * SpringRate));
            // Brings the speed to exactly 0, which the exponential fading above would only
            // approach, so that the list can come to rest.
            velocity = Maths.MoveTowards(velocity, 0, 20 * elapsed);
            Offset += velocity * elapsed - Overscroll * (1 - MathF.Exp(-elapsed * SpringRate));
        }
        // Recorded on idle frames too, so that a new drag's speed counts only the latest frame's
        // movement.
        offsetLastFrame = Offset;
    }
}
