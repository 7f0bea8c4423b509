namespace CartridgeMogul.Workshop;

/// <summary>
/// A sensible player takes over from the monkey, and must get to a whole main screen that pays for a tap: without a
/// restart, and with the network and the ads as the monkey left them.
/// </summary>
public sealed class WayBack(Player player, Monkey monkey)
{
    private const int MostSteps = 600;
    private static readonly (int X, int Y) BareWall = (360, 700);
    private static readonly ImmutableArray<string> Exits = ["quit/yes", "test-panel/jump", "test-panel/clear"];

    public void Find()
    {
        for (var step = 0; step < MostSteps; step++)
        {
            if (Watchdog.InTheWay(player).LastOrDefault() is { } front)
                Leave(front);
            // Twice, for the second's income may pass for the pay of one tap.
            else if (IsWhole() && PaysForATap() && PaysForATap())
                return;
            monkey.Wait(0.5f);
        }
        throw new PlaytestException($"There is no way back to a main screen that pays. {player.Describe()}");
    }

    private bool IsWhole() => player.CanClick("main/manage") && player.CanClick("main/settings");

    private bool PaysForATap()
    {
        var money = player.Game.Currency;
        var before = money.CurrencyTotal;
        monkey.Do($"tap {BareWall.X} {BareWall.Y}", () => player.Tap(BareWall.X, BareWall.Y));
        return money.CurrencyTotal > before;
    }

    private void Leave(Panel front)
    {
        if (front == player.Tutorial)
            monkey.DoAsTold();
        else if (front is TutorialOverlay { OpenHole: { } hole })
            Obey(hole);
        else if (
            front.BackButton is { IsShown: true } back
            && player.AimAt(back) is not null
            && monkey.Random.Range(0, 8) > 0
        )
            monkey.Click(back);
        else if (monkey.Fancy(widget => !Exits.Contains(widget.FullName)) is { } widget)
        {
            monkey.Click(widget);
            if (widget is TextField)
                monkey.Do("type Ada", () => player.Type("Ada"));
        }
        else
            Obey(Stage.Bounds);
    }

    /// <summary>Tries one of the things that a guide may be asking for.</summary>
    private void Obey(Rect hole)
    {
        var random = monkey.Random;
        var spot = hole.At(new(random.Range(0.2f, 0.8f), random.Range(0.2f, 0.8f)));
        var (x, y) = ((int)spot.X, (int)(Stage.Height - spot.Y));
        switch (random.Range(0, 6))
        {
            case 0:
                monkey.Do($"hold {x} {y} 1", () => player.Hold(x, y, 1));
                break;
            case 1:
                monkey.Do($"wheel {x} {y} -4", () => player.Wheel(x, y, -4));
                break;
            case 2:
                monkey.Do($"drag {x} {y} {x + 30} {y + 30}", () => player.Drag(x, y, x + 30, y + 30));
                break;
            default:
                monkey.Do($"tap {x} {y}", () => player.Tap(x, y));
                break;
        }
    }
}
