/*
 * Keeps the committed text, a caret and a selection, and shows them through two stacked labels,
 * one for the text and one for the placeholder. Typing and deleting go through Insert, which
 * cleans and limits the text, stores it with Show and raises Changed if it differs. Show also
 * resets the selection and calls Compose, which refreshes the labels. Which field has the focus is
 * held by Stage.Input, not here. Drawing and pointer hits both rely on XOf, so the caret appears
 * where a click would put it.
 */
using System.Globalization;

namespace CartridgeMogul.Engine.Ui;

/// <summary>One line that the player types in, with a caret and a selection. It is drawn bare; a subclass adds the frame.</summary>
public class TextField : Widget
{
    private const double BlinkSeconds = 1.06;
    private const float CaretWidth = 2.5f;
    private const float CaretHeightInSizes = 1.16f;
    private const float PlaceholderAlpha = 0.4f;

    private static readonly Colour SelectionColour = new(0.23f, 0.63f, 1, 0.35f);

    private readonly Label line;
    private string text = "";
    private string composition = "";
    private int caret;
    /// <summary>
    /// The end that stays put while the caret extends a selection. It may lie on either side of the
    /// caret; Selection puts the two in order.
    /// </summary>
    private int selectionStart;
    private double editedAt;

    public TextField(string name, TextStyle style, string? placeholderKey = null)
        : base(name)
    {
        // XOf computes positions for a single centred line, so it depends on both of these
        // settings.
        var oneLine = style with { MaxLines = 1, Align = Align.Centre };
        Placeholder = Add(
            new Label(oneLine with { Colour = style.Colour.WithAlpha(PlaceholderAlpha) }, placeholderKey).Fill()
        );
        line = Add(new Label(oneLine).Fill());
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter or Escape, or clicked elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player pressed Enter, and the edit has ended.</summary>
    public event Action? Submitted;

    public Label Placeholder { get; }
    public int MaxLength { get; set; } = 64;

    /// <summary>Cleans the whole text after each change by the player.</summary>
    public Func<string, string>? Filter { get; set; }

    /// <summary>
    /// Setting it applies neither Filter nor MaxLength and raises no Changed. The caret goes to the
    /// end.
    /// </summary>
    public string Text
    {
        get => text;
        set => Show(value, value.Length);
    }

    public string SelectedText => text[Selection];
    public bool HasFocus => IsOnStage && Stage.Input.Focus == this;

    public override CursorShape Cursor => CursorShape.Text;

    protected internal override bool TakesPresses => true;

    private bool HasSelection => caret != selectionStart;
    /// <summary>
    /// Steps over a whole text element, so a letter and its combining accent stay together. At the
    /// end the length is 0 and the caret stays.
    /// </summary>
    private int NextStop => caret + StringInfo.GetNextTextElementLength(text, caret);
    private int PreviousStop => Stops(text).LastOrDefault(stop => stop < caret);
    private Range Selection => Math.Min(caret, selectionStart)..Math.Max(caret, selectionStart);

    /// <summary>Takes the keyboard, with the whole text selected so that typing replaces it.</summary>
    public void Focus()
    {
        if (!IsShown)
            return;
        Stage.Input.SetFocus(this);
        OnKey(Key.SelectAll, shift: false);
    }

    internal void Insert(string typed)
    {
        var before = text[..Selection.Start];
        var after = text[Selection.End..];
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        var edited = Clean(before + typed + after);
        // When the result is too long, only the typed part is shortened and the text around it is
        // kept. With a limit of 10, 4 characters before and 3 after, 3 are left for it.
        if (edited.Length > MaxLength)
            edited = Clean(before + Cut(Clean(typed), MaxLength - before.Length - after.Length) + after);
        var changed = edited != text;
        // The caret is counted from the end, as the filter may have changed the length of what
        // lies before it. An edited length of 8 with 3 characters after gives 5.
        Show(edited, Math.Max(0, edited.Length - after.Length));
        if (changed)
            Changed?.Invoke(text);
    }

    /// <summary>
    /// Pending text is only shown at the caret; it does not enter the text field or raise Changed.
    /// </summary>
    internal void Compose(string pending)
    {
        composition = pending;
        line.Text = text.Insert(caret, composition);
        Placeholder.Active = line.Text.Length == 0;
    }

    internal void OnKey(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Enter:
                Stage.Input.SetFocus(null);
                Submitted?.Invoke();
                break;
            case Key.Escape:
                Stage.Input.SetFocus(null);
                break;
            case Key.Backspace or Key.Delete:
                // Moving only the caret selects the neighbouring character, which the empty insert
                // then removes. Backspace in "abc" with the caret at 2 selects 1..2 and leaves
                // "ac". At the edge nothing is selected, so nothing changes.
                if (!HasSelection)
                    caret = key == Key.Delete ? NextStop : PreviousStop;
                Insert("");
                break;
            case Key.SelectAll:
                selectionStart = 0;
                caret = text.Length;
                break;
            case Key.Left:
                // Without Shift, an arrow key collapses a selection to its edge on that side
                // instead of stepping: from 2..5, Left goes to 2 and Right to 5.
                MoveCaret(HasSelection && !shift ? Selection.Start.Value : PreviousStop, shift);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !shift ? Selection.End.Value : NextStop, shift);
                break;
            case Key.Home:
                MoveCaret(0, shift);
                break;
            case Key.End:
                MoveCaret(text.Length, shift);
                break;
        }
    }

    /// <summary>
    /// Showing the committed text again drops the selection and any pending composition before
    /// listeners are told.
    /// </summary>
    internal void EndEdit()
    {
        Show(text, text.Length);
        EditEnded?.Invoke(text);
    }

    protected internal override void OnPress(Vector2 point)
    {
        Stage.Input.SetFocus(this);
        MoveCaret(StopAt(point), select: false);
    }

    protected internal override void OnDrag(Vector2 point) => MoveCaret(StopAt(point), select: true);

    protected override void OnHidden()
    {
        if (HasFocus)
            Stage.Input.SetFocus(null);
    }

    protected internal override void DrawOver(Painter painter)
    {
        if (!HasFocus)
            return;
        var height = line.Style.Size * CaretHeightInSizes;
        var bottom = LaidOutRect.Centre.Y - height / 2;
        var caretX = XOf(caret + composition.Length);

        // What an input method is still putting together is marked like a selection.
        var markX = XOf(composition.Length > 0 ? caret : selectionStart);
        painter.FillRect(new(Math.Min(caretX, markX), bottom, Math.Abs(caretX - markX), height), SelectionColour);
        // Lit for the first half of each period counted from the last caret move, so the caret is
        // visible right after typing.
        if ((Stage.Time - editedAt) % BlinkSeconds < BlinkSeconds / 2)
            painter.Line(new(caretX, bottom), new(caretX, bottom + height), CaretWidth, line.Style.Colour);
    }

    /// <summary>The places between whole characters.</summary>
    private static IEnumerable<int> Stops(string value) =>
        StringInfo.ParseCombiningCharacters(value).Append(value.Length);

    /// <summary>What fits of what was typed, ending between two words where it can.</summary>
    private static string Cut(string typed, int room)
    {
        // "hello world" with room for 8 would end inside "world", so it goes back to the space and
        // gives "hello". Without a space after the first character it cuts at 8. No room gives an
        // empty string.
        var end = Stops(typed).LastOrDefault(stop => stop <= room);
        if (end == typed.Length || typed[end] == ' ')
            return typed[..end];
        var space = typed.LastIndexOf(' ', Math.Max(0, end - 1));
        return typed[..(space > 0 ? space : end)];
    }

    private string Clean(string edited) => Filter?.Invoke(edited) ?? edited;

    private void Show(string value, int caretAt)
    {
        text = value;
        // The caret must move before Compose, which inserts at it and would throw if it still lay
        // beyond the end of a shorter text.
        MoveCaret(caretAt, select: false);
        Compose("");
    }

    private void MoveCaret(int index, bool select)
    {
        caret = index;
        editedAt = IsOnStage ? Stage.Time : 0;
        if (!select)
            selectionStart = caret;
    }

    /// <summary>The place nearest to a point. A click on the middle of a character puts the caret after it.</summary>
    private int StopAt(Vector2 point)
    {
        var x = ToLocal(point).X;
        // Rounding to hundredths makes nearly equal distances tie, and the negated stop then
        // favours the later one: a click at 15 between stops at 10 and 20 picks 20.
        return Stops(text).MinBy(stop => (MathF.Round(Math.Abs(XOf(stop) - x), 2), -stop));
    }

    private float XOf(int index)
    {
        // In an empty field the caret waits before the placeholder, not across it.
        var shown = Placeholder.Active ? Placeholder.Text : line.Text;
        var whole = Stage.Fonts.Width(shown);
        // Shrinks the size when the line is too wide: a width of 20 per unit of size in a
        // rectangle of 300 allows at most 15.
        var size = whole > 0 ? Math.Min(line.Style.Size, line.Rect.Width / whole) : 0;
        // Measured from the middle of the line, so that right-to-left text only needs the sign
        // turned round.
        var fromMiddle = (Stage.Fonts.Width(shown.AsSpan(0, Math.Min(index, shown.Length))) - whole / 2) * size;
        return LaidOutRect.Inset(Padding).Centre.X + (Bidi.IsRightToLeft(shown) ? -fromMiddle : fromMiddle);
    }
}
