/*
 * Shows the languages as a two-column grid of buttons in the order of the given array, so that a
 * button's position is its language's number; LanguageHandler attaches the clicks and calls Mark.
 */
namespace CartridgeMogul.Cloud;

/// <summary>One button for each language, each in its own script.</summary>
public sealed class LanguageView : Dialog
{
    public LanguageView(ImmutableArray<GameLanguage> languages)
        : base("language", "Language/title", closable: true)
    {
        Choices = [.. languages.Select(Choice)];
        Body = new Grid(columns: 2, cellHeight: 80, gap: 12) { Choices };
    }

    public ImmutableArray<TextButton> Choices { get; }

    public void Mark(int chosen)
    {
        foreach (var (i, button) in Choices.Index())
        {
            button.Colour = i == chosen ? Palette.Gold : Palette.Info;
            button.Icon.Active = i == chosen;
            // The chosen button cannot be pressed again; Choice turns off greying, so it still
            // shows its gold.
            button.Interactable = i != chosen;
        }
    }

    private static TextButton Choice(GameLanguage language)
    {
        var button = Buttons.Info(language.Folder, key: null, "ui/tick");
        button.Label.Text = language.OwnName;
        button.Label.Style = TextStyles.Button.OneLine();
        button.GreysWhenDisabled = false;
        return button;
    }
}
