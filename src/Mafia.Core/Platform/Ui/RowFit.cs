namespace Mafia.Core.Platform.Ui;

/// <summary>
/// How a wide list of groups fills the room it has: each group (a heading on a row of its own and
/// its cells after it) is set in the same number of columns, and the cells are made as tall as the
/// height allows, between <see cref="MinHeight"/> and <see cref="MaxHeight"/>. A cell is never made
/// taller than <see cref="TallestFor"/> says for its width, so what it holds beside its pictures
/// keeps its room. Of the column counts that fit, the one with the tallest cells wins; on a tie
/// fewer columns, unless their cells would be wider than <see cref="WidestCell"/>.
/// </summary>
public sealed record RowFit(float MinHeight, float MaxHeight, int MaxColumns, Func<float, float> TallestFor, float WidestCell = float.MaxValue)
{
    /// <summary>The columns and the cells' height for groups of <paramref name="groups"/> cells in a list of this size.</summary>
    /// <param name="headings">The total height of the headings' rows.</param>
    /// <param name="headingRows">How many rows the headings take.</param>
    public (int Columns, float Height) Choose(IReadOnlyList<int> groups, float width, float height, float headings, int headingRows, float gap)
    {
        (int Columns, float Height) best = (1, float.MinValue);
        float bestWidth = 0;
        for (int columns = 1; columns <= MaxColumns; columns++)
        {
            int rows = 0;
            foreach (int cells in groups) rows += (cells + columns - 1) / columns;
            float cellWidth = (width - (columns - 1) * gap) / columns;
            int gaps = Math.Max(0, rows + headingRows - 1);
            float fits = rows == 0 ? MaxHeight : (height - headings - gaps * gap) / rows;
            // Whole units: a row a hair too tall would make the list scroll.
            float tallest = MathF.Floor(Math.Min(Math.Min(fits, MaxHeight), TallestFor(cellWidth)));
            bool tie = Math.Abs(tallest - best.Height) <= 0.5f;
            if (tallest > best.Height + 0.5f || (tie && bestWidth > WidestCell)) (best, bestWidth) = ((columns, tallest), cellWidth);
        }
        // When nothing fits, the count that came closest at the least height: the list then scrolls, and the layout check says so.
        return (best.Columns, Math.Max(best.Height, MinHeight));
    }
}
