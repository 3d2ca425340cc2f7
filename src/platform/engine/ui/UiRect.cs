namespace PetShop.Engine;

/// <summary>The transform of a UI element: a rectangle hung from anchors in its parent's rectangle, y up.</summary>
public sealed class UiRect : Transform
{
    float depth;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The point, as a fraction of its own size, that is the element's position and centre of scaling.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger the element is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the element's own space, where the pivot is the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size);
        }
    }

    /// <summary>The box around the element in world x and y, which on a screen canvas are pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = LocalRect;
            var box = new Bounds(new(rect.Center, 0), new(rect.Size, 0)).Transformed(LocalToWorld);
            return new(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            depth = value.Z;
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
            Invalidate();
        }
    }

    Rect ParentRect => Parent is UiRect parent ? parent.LocalRect : default;
    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    void Change(ref Vector2 current, Vector2 value)
    {
        if (current == value)
            return;
        current = value;
        Invalidate();
    }
}
