namespace CartridgeMogul.Core;

/// <summary>The card under the top bar that spells an amount out in full.</summary>
public sealed class InfoPopup : Widget
{
    public InfoPopup()
        : base("info")
    {
        Active = false;
        this.Sized(480, 0).At(Anchor.Top, 0, -Panel.TopBarHeight - 12).With(new UITweenOut { StartScale = 0.85f });
        Add(Cards.Plain(new Column(gap: 2) { Caption, Digits }).Fill());
    }

    public Label Caption { get; } = Labels.Note();
    public Label Digits { get; } = Labels.Heading();
}
