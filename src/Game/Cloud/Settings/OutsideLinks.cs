namespace CartridgeMogul.Cloud;

/// <summary>The pages outside the game, by their names under "links" in the settings file.</summary>
public static class OutsideLinks
{
    public const string StorePage = "store";
    public const string FeedbackForm = "feedback";
    public const string Share = "share";
    public const string SocialApp = "socialApp";
    public const string SocialPage = "social";
    public const string PrivacyPolicy = "privacy";

    /// <summary>How long a thank-you waits, so that it is found on the return from the page.</summary>
    public const float ThanksDelay = 1;

    /// <summary>How long the social app has to take the player away.</summary>
    public const float SocialPageDelay = 1;

    extension(GameManager game)
    {
        public Uri? Link(string name) => game.Services.Settings.Links?.GetValueOrDefault(name);

        /// <summary>Opens a page if its address is set, and spares the player an ad on the way back.</summary>
        public void OpenLink(string name)
        {
            game.Ads.ForcePauseInterstitial = true;
            if (game.Link(name) is { } address)
                game.Host.OpenLink(address);
        }
    }
}
