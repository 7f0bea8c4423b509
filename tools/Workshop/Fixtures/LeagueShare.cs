namespace CartridgeMogul.Workshop;

/// <summary>The events and raids up to well beyond the balance are over. The league builds a fresh week by itself.</summary>
public sealed class LeagueShare : IFixtureShare
{
    private const int Headroom = 10_000;

    /// <summary>For a script that hands out money and wants no visitors because of it.</summary>
    public static void SilenceLiveEvents(GameManager game) => UseUp(game, _ => true);

    public void Write(Fixture fixture, GameManager game)
    {
        if (fixture == Fixture.TutorialDone)
            return;
        UseUp(game, range => range.Above < game.Saved.Currency.Value * Headroom);
        var profile = game.Ui.PlayerProfile;
        foreach (var catalogue in new[] { profile.Avatars, profile.Frames })
        {
            var unlocked = catalogue.Entries.Count(entry => entry.UnlockLevel <= game.Saved.Level.Value);
            for (var index = 0; index < unlocked; index++)
                catalogue.Choose(index);
        }
    }

    private static void UseUp(GameManager game, Func<EventStringRange, bool> isOver)
    {
        foreach (var trigger in new[] { game.Ui.Events.Trigger, game.Ui.Fbi.Trigger })
        {
            foreach (var (range, done) in trigger.Ranges.Zip(trigger.Done))
                done.Value = isOver(range);
            trigger.Load();
        }
    }
}
