namespace Quib;

/// <summary>The range within which a curve field is meant to be drawn, and the lines of room it needs.</summary>
/// <remarks><c>xMax</c> and <c>yMax</c> are the range's width and height, not its far corner.</remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BoundedCurveAttribute(float xMin, float yMin, float xMax, float yMax, int height) : Attribute
{
    public readonly Rect bounds = new(xMin, yMin, xMax, yMax);
    public readonly int height = height;

    public BoundedCurveAttribute(float xMax, float yMax, int height)
        : this(0, 0, xMax, yMax, height) { }

    public BoundedCurveAttribute(int height)
        : this(1, 1, height) { }
}

/// <summary>Marks a field that a designer may look at but should not set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
