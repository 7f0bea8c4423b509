namespace CartridgeMogul.Studio;

/// <summary>The wizard's pages, in the order in which the player meets them.</summary>
public enum WizardPage
{
    Name,
    Platform,
    Story,
    Category,
    Graphics,
    IconKind,
    IconPicker,
}

/// <summary>The numbers by which the first-time tutorial follows the player through the making of a game.</summary>
public static class WizardSteps
{
    public const int Opened = 3;
    public const int Developed = 23;
    public const int Launched = 25;

    public static int Left(WizardPage page) =>
        page switch
        {
            WizardPage.Name => 5,
            WizardPage.Platform => 8,
            WizardPage.Story => 11,
            WizardPage.Category => 14,
            WizardPage.Graphics => 17,
            WizardPage.IconKind => 19,
            _ => 22,
        };

    /// <summary>Choosing something is the step just before leaving its page.</summary>
    public static int Chose(WizardPage page) => Left(page) - 1;
}
