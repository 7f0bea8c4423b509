namespace CartridgeMogul.Look;

/// <summary>A row of buttons of which one is chosen. The chosen one is golden and cannot be clicked.</summary>
public sealed class Tabs : Row
{
    public Tabs(params ReadOnlySpan<(string Name, string Key)> tabs)
        : base(gap: 6)
    {
        Size = new(0, 72);
        var buttons = ImmutableArray.CreateBuilder<TextButton>();
        foreach (var (name, key) in tabs)
        {
            var index = buttons.Count;
            var button = Add(Look.Buttons.Plain(name, key).Sized(0, Size.Y).Grow());
            button.GreysWhenDisabled = false;
            button.Label.Style = TextStyles.OnColour(26);
            button.Clicked += () => Clicked?.Invoke(index);
            buttons.Add(button);
        }
        Buttons = buttons.ToImmutable();
    }

    /// <summary>Gives the index of the tab. It is up to the handler to <see cref="Select"/> it.</summary>
    public event Action<int>? Clicked;

    public ImmutableArray<TextButton> Buttons { get; }

    public void Select(int index)
    {
        for (var i = 0; i < Buttons.Length; i++)
            (Buttons[i].Colour, Buttons[i].Interactable) = i == index ? (Palette.Gold, false) : (Palette.Quiet, true);
    }
}
