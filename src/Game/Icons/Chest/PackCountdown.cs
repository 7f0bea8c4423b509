namespace CartridgeMogul.Icons;

/// <summary>The countdown in words that the chest and the trial panel show.</summary>
internal static class PackCountdown
{
    public static IEnumerator<Wait> Run(
        GameManager game,
        DateTime end,
        Label label,
        Func<TimeSpan, Localisation, string> words,
        Action ended
    )
    {
        while (game.InternetDateTime is var now && now < end)
        {
            label.Text = words(end - now, game.Stage.Texts);
            yield return Wait.Until(() => game.InternetDateTime != now);
        }
        label.Text = game.Translate("Leaderboard/ended");
        ended();
    }
}
