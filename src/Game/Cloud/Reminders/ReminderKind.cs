namespace CartridgeMogul.Cloud;

/// <summary>One thing that the player is reminded of, in a few wordings that take turns.</summary>
/// <param name="textStem">What the keys of its title and subtitles begin with.</param>
public sealed class ReminderKind(string textStem, int subtitles, Stored<int> subtitleKeyNumber)
{
    public Stored<int> SubtitleKeyNumber => subtitleKeyNumber;

    public string TitleKey => $"{textStem}NotificationTitle";
    public string SubtitleKey => $"{textStem}NotificationSubtitle{InRange(subtitleKeyNumber.Value) + 1}";

    /// <summary>A reminder that has not fallen due yet keeps its words.</summary>
    public void Rotate(bool fellDue) => subtitleKeyNumber.Value = InRange(subtitleKeyNumber.Value + (fellDue ? 1 : 0));

    private int InRange(int number) => number >= 0 && number < subtitles ? number : 0;
}
