/*
 * Lays out a pack's icon buttons in one or two centred rows and animates them. Show must come
 * first: it fills slots, from which FirstRow, PlaceOf and FillSeconds take their counts, so their
 * answers change with the pack. Zoom then moves and scales the same buttons, and Clicked passes on
 * the Index of the icon pressed.
 */
namespace CartridgeMogul.Icons;

/// <summary>A pack's icons in two rows, popping in one after another. One of them can be enlarged.</summary>
public sealed class IconRows : Widget
{
    public const float ZoomSeconds = 0.2f;

    private const int MostIcons = 10;
    private const float Side = 104;
    private const float Pitch = Side + 12;
    private const float ZoomedSide = 250;
    private const float PopGap = 0.07f;

    private readonly List<Button> slots = [];

    public IconRows() => Size = new(Pitch * MostIcons / 2, ZoomedSide);

    public event Action<int>? Clicked;

    public IReadOnlyList<Widget> Slots => slots;

    /// <summary>When the last icon has begun to pop in.</summary>
    public float FillSeconds => PopGap * slots.Count;

    /// <summary>
    /// One or two icons share a single row; otherwise the first row takes the larger half, so 5
    /// icons split into 3 and 2.
    /// </summary>
    private int FirstRow => slots.Count <= 2 ? slots.Count : (slots.Count + 1) / 2;

    public void Show(IReadOnlyList<PackIcon> icons)
    {
        Clear();
        // A pack with more than MostIcons shows none of them, and FillSeconds is then 0.
        foreach (var icon in icons.Count <= MostIcons ? icons : [])
        {
            var slot = Add(
                new Button($"icon-{icon.Index}") { new Image(icon.Pictures.IconComplete).Fill() }.Sized(Side)
            );
            slot.Clicked += () => Clicked?.Invoke(icon.Index);
            slots.Add(slot);
        }
        // A second pass, because PlaceOf needs the final count to centre the rows.
        foreach (var (index, slot) in slots.Index())
        {
            slot.Position = PlaceOf(index);
            slot.Scale = Vector2.Zero;
            slot.ScaleTo(1, ZoomSeconds).WithEase(Ease.OutBack).WithDelay(index * PopGap);
        }
    }

    public void Clear()
    {
        DestroyChildren();
        slots.Clear();
    }

    /// <summary>Enlarges one icon in the place of all; with null, brings them all back.</summary>
    public void Zoom(int? chosen)
    {
        var othersScale = chosen is null ? 1 : 0;
        foreach (var (index, slot) in slots.Index())
        {
            // Ends a pop-in or zoom still running, which would pull against the new tweens.
            slot.KillTweens();
            slot.MoveTo(index == chosen ? Vector2.Zero : PlaceOf(index), ZoomSeconds);
            slot.ScaleTo(index == chosen ? ZoomedSide / Side : othersScale, ZoomSeconds);
        }
    }

    public Vector2 PlaceOf(int index)
    {
        var (column, columns) = index < FirstRow ? (index, FirstRow) : (index - FirstRow, slots.Count - FirstRow);
        var y =
            FirstRow == slots.Count ? 0
            : index < FirstRow ? Pitch / 2
            : -Pitch / 2;
        // With 5 icons, index 3 is column 0 of 2, so x is (0 - 0.5) * 116 = -58.
        return new((column - (columns - 1) / 2f) * Pitch, y);
    }
}
