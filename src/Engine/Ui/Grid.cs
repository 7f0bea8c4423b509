/*
 * Measuring and placing both skip inactive or floating children and take cell sizes from Cell, so
 * at equal width the measured height matches the rows placed.
 */
namespace CartridgeMogul.Engine.Ui;

/// <summary>Equal cells, filled row by row. With no height given they are square.</summary>
public class Grid(int columns, float cellHeight = 0, float gap = 0) : Widget
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var count = 0;
        foreach (var child in Children)
            count += InFlow(child) is null ? 0 : 1;
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (count + columns - 1) / columns;
        return new(availableWidth, Math.Max(0, rows * (Cell(availableWidth).Y + gap) - gap));
    }

    private protected override void ArrangeChildren(Rect room)
    {
        var cell = Cell(room.Width);
        var index = 0;
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            // The index moves on only for placed children, so skipped ones leave no hole. With 3
            // columns, index 4 lands in row 1, column 1.
            var (row, column) = Math.DivRem(index++, columns);
            widget.Place(
                new(room.Left + column * (cell.X + gap), room.Top - cell.Y - row * (cell.Y + gap), cell.X, cell.Y)
            );
        }
    }

    private Vector2 Cell(float width)
    {
        var cellWidth = (width - gap * (columns - 1)) / columns;
        return new(cellWidth, cellHeight > 0 ? cellHeight : cellWidth);
    }
}
