/*
 * Two passes over the same children do the work: the first counts the items to fix the grid's
 * height, the second sizes and places each one.
 */
namespace PetShop.Engine;

/// <summary>Sets its active children in centred rows of equal cells, and takes the height of those rows.</summary>
public sealed class UiGrid : UiLayout
{
    public int Columns { get; set; } = 2;
    public float CellHeight { get; set; } = 100;
    public float Spacing { get; set; }

    public override void Arrange()
    {
        int count = 0;
        foreach (var child in Transform.Children)
            count += AsItem(child) is null ? 0 : 1;
        var pitch = new Vector2((Rect.LocalRect.Width + Spacing) / Columns, CellHeight + Spacing);
        // The division rounds up, so 5 items in 2 columns make 3 rows; the maximum keeps an empty
        // grid at 0, not minus Spacing.
        Resize(Rect, 1, MathF.Max((count + Columns - 1) / Columns * pitch.Y - Spacing, 0));

        int index = 0;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            // Only a part-filled last row gives more than 0.
            int emptyCells = Math.Max((row + 1) * Columns - count, 0);
            Resize(item, 0, pitch.X - Spacing);
            Resize(item, 1, CellHeight);
            Put(item, new Vector2(column + emptyCells / 2f, row) * pitch);
        }
    }
}
