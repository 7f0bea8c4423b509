namespace CartridgeMogul.Icons;

/// <summary>One of the three tools beside the work area. The one in hand is golden, and its picture pulses.</summary>
public sealed class ModeButton : ChunkyButton
{
    private readonly UITweenInOut pulse = new()
    {
        TweenScaleUp = 1.12f,
        TweenTimeUp = 0.45f,
        TweenTimeDown = 0.6f,
        Pulses = 6,
    };

    public ModeButton(string name, string icon)
        : base(name, Palette.Info)
    {
        HintKey = $"IconEditor/{name}Hint";
        var caption = new Label(TextStyles.OnColour(21).OneLine(), $"IconEditor/{name}");
        Face.Add(
            new Column(justify: Align.Centre) { new Image(icon).Sized(66).With(pulse), caption }.Fill(
                new Insets(Top: 8)
            )
        );
    }

    /// <summary>The line that says how the tool is used.</summary>
    public string HintKey { get; }

    public void Mark(bool chosen, bool mayPulse)
    {
        Colour = chosen ? Palette.Gold : Palette.Info;
        pulse.ToggleTween(chosen && mayPulse);
    }
}
