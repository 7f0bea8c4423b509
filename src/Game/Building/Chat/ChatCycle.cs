/*
 * Repeats a loop of 10 quiet seconds and 8 seconds for a bubble, for as long as the routine runs.
 * Moving to another storey or calling ActivateChatBubble starts it anew, unless the layout editor
 * is active. Each round picks a speaker, then an unused line from that character's saved history.
 */
namespace CartridgeMogul.Building;

/// <summary>Now and then, somebody on the storey in view thinks or says something.</summary>
public sealed class ChatCycle(GameManager game) : Handler(game)
{
    private const float QuietSeconds = 10;
    private const float BubbleSeconds = 8;

    private readonly Routine chat = new(game.Stage);
    private readonly Dictionary<Floor, Character> lastSpeakers = [];
    private int? floorOnFocus;

    public void FloorUpdated(int floorIndex)
    {
        // The new index may be stored after the start, because Cycle reads it only once the quiet
        // wait is over.
        if (floorIndex != floorOnFocus)
            ActivateChatBubble();
        floorOnFocus = floorIndex;
    }

    public void ActivateChatBubble()
    {
        if (!Game.EditLayout.EditLayoutActive)
            chat.Start(Cycle());
    }

    public void DeactiveChatBubble()
    {
        chat.Stop();
        Game.Ui.Bubble.OnExitAnimation();
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            Game.Ui.Bubble.OnExitAnimation();
            yield return Wait.Seconds(QuietSeconds);
            if (!Game.Floors.TutorialActive && Game.Floors.Floors.ElementAtOrDefault(floorOnFocus ?? 0) is { } floor)
                UpdateCharacterBubble(floor);
            yield return Wait.Seconds(BubbleSeconds);
        }
    }

    private void UpdateCharacterBubble(Floor floor)
    {
        if (floor.ActiveCharacters is not [{ IsShown: true } first, ..])
            return;
        var random = Game.Stage.Random;
        var last = lastSpeakers.GetValueOrDefault(floor);
        // Passes over the last speaker here unless nobody else is shown: after A, a storey showing
        // A and B gives B, and one showing only A gives A again.
        var speaker = lastSpeakers[floor] = random.Pick([
            .. floor.ActiveCharacters.Where(character => character.IsShown && character != last).DefaultIfEmpty(first),
        ]);

        var thinking = random.CoinToss();
        var row = speaker.Data.Row;
        // Without this, DialogueHistory.Next would find no unused line among zero and call itself
        // without end.
        if (row.LineCount(thinking) == 0)
            return;
        var history = thinking ? speaker.Data.ThinkingSaveData : speaker.Data.TalkingSaveData;
        var next = DialogueHistory.Next(history.Value, row.LineCount(thinking), random);
        history.Value = next.History;
        Game.Ui.Bubble.OnEnterAnimation(thinking, row.LineKey(thinking, next.Line), speaker);
    }
}
