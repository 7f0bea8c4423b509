/*
 * Shows a setting's icon, name and a button that reads on or off. A click changes nothing here:
 * the owner listens to Button, changes the setting and then assigns IsOn.
 */
namespace CartridgeMogul.Cloud;

/// <summary>A setting that is on, in green, or off, in orange.</summary>
public sealed class SwitchRow : Widget
{
    private static readonly Colour Off = Palette.Gold.Mix(Palette.Danger, 0.55f);

    public SwitchRow(string name, string icon)
    {
        Button = Buttons.Go(name, null).Sized(170, 68);
        Add(
            new Row(gap: 16)
            {
                new Image(icon).Sized(60),
                new Label(TextStyles.Heading.Left().OneLine(), $"Settings/{name}").Grow(),
                Button,
            }.Fill()
        );
    }

    public TextButton Button { get; }

    public bool IsOn
    {
        // Label and colour change together; until the first assignment the button has no text.
        set => (Button.Label.Key, Button.Colour) = value ? ("Settings/on", Palette.Go) : ("Settings/off", Off);
    }
}
