/*
 * Of derives a child's place from its parent's and hands on the clip, alpha and pointer blocking
 * unchanged. BoundsOf gives a loose upright box for culling, while Covers tests a point exactly,
 * in the element's own space.
 */
namespace PetShop.Engine;

/// <summary>Where an element lies on the screen, and what the clips and groups above it leave of it.</summary>
readonly record struct UiPlace(Matrix3x2 ToScreen, Rect Clip, float Alpha = 1, bool BlocksPointer = true)
{
    public Rect BoundsOf(Rect box)
    {
        // Half the size of the upright box: a box of 100 by 40 given a quarter turn has extents of
        // 20 and 50.
        var extents =
            Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * box.Width / 2
            + Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * box.Height / 2;
        return new(Vector2.Transform(box.Center, ToScreen) - extents, 2 * extents);
    }

    /// <summary>
    /// An element scaled to zero has no inverse and covers nothing.
    /// </summary>
    public bool Covers(Rect box, Vector2 screenPoint) =>
        Clip.Contains(screenPoint)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && box.Contains(Vector2.Transform(screenPoint, toLocal));

    public UiPlace Of(Transform child)
    {
        var (right, up) = (
            Vector3.Transform(Vector3.UnitX, child.LocalRotation) * child.LocalScale.X,
            Vector3.Transform(Vector3.UnitY, child.LocalRotation) * child.LocalScale.Y
        );
        var origin = child.LocalPosition;
        // The child's matrix stands first because points are row vectors: its own transform
        // applies before the parent's.
        return this with { ToScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y) * ToScreen };
    }
}

readonly record struct PlacedGraphic(UiGraphic Graphic, UiPlace Place)
{
    public Rect Bounds => Place.BoundsOf(Graphic.Rect.LocalRect);

    public bool Blocks(Vector2 screenPoint) =>
        Graphic.BlocksPointer && Place.BlocksPointer && Place.Covers(Graphic.Rect.LocalRect, screenPoint);
}
