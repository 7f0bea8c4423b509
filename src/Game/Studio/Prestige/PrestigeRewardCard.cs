namespace CartridgeMogul.Studio;

/// <summary>The money and the keys of a prestige tier, side by side.</summary>
public sealed class PrestigeRewardCard : Row
{
    public PrestigeRewardCard()
        : base(gap: 14)
    {
        Name = "reward";
        this.Holding(Half("ui/money-bag", Money), Half("ui/key", Keys));
    }

    public Label Money { get; } = new Label(TextStyles.Heading.OneLine()).Named("money");
    public Label Keys { get; } = Labels.Heading().Named("keys");

    private static Box Half(string picture, Label label) =>
        Cards.Offer(new Row(gap: 6) { new Image(picture).Sized(64), label.Sized(0, 64).Grow() }).Sized(0, 96).Grow();
}
