/*
 * Picks and performs the monkey's random actions. The constructor builds a weighted lottery of
 * methods, and DoOne draws from it, runs the antic and restarts the game if it has ended. Nearly
 * all steps go through Monkey.Do, which names them for the report and turns a crash into a
 * failure. All chance comes from the monkey's own random source, so adding, removing or reordering
 * draws changes what a given seed does.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Everything that the monkey may do next, and how often it does it.</summary>
public sealed class Antics
{
    /// <summary>
    /// Reports give the index and not the text, so "type text 7" means "../../save.db". Inserting
    /// an entry shifts the meaning of those after it.
    /// </summary>
    private static readonly ImmutableArray<string> Texts =
    [
        "Ada",
        "Pixel Quest 2",
        " ",
        "a",
        "{0} {1} {",
        "<b>bold</color><color=#zz>",
        "\"'; DROP TABLE prefs; --\\",
        "../../save.db",
        "a,b|c;d:e_f$",
        "\0\n\t\u202e\u200d",
        "\ud83d",
        "👩‍👩‍👧‍👦🎮e\u0301\u0301\u0301",
        "لعبة ゲーム खेल",
        "-99999999999999999999",
        "12",
        "5KB",
        "9BBBBBBBBBBBBBBBBBBBBBB",
        "1e309",
        "monkey@example.org",
        CloudErrands.UsualEmail,
        new('W', 500),
    ];

    /// <summary>
    /// Shared by absences and clock changes. Negative values turn time back. The largest, 30 years,
    /// is 946,080,000 seconds and still fits an int.
    /// </summary>
    private static readonly ImmutableArray<int> SecondsAway =
    [
        0,
        2,
        90,
        1_900,
        4 * 3_600,
        86_400,
        8 * 86_400,
        400 * 86_400,
        30 * 365 * 86_400,
        -60,
        -86_400,
        -400 * 86_400,
        -30 * 365 * 86_400,
    ];

    private readonly Player player;
    private readonly Monkey monkey;
    private readonly RandomSource random;
    private readonly ImmutableArray<Action> lottery;

    /// <summary>
    /// The number beside each antic is its count of tickets. They add up to 978, so a plain click
    /// comes up in about 49 of 100 draws, and a full disk in about one of 978.
    /// </summary>
    public Antics(Player player, Monkey monkey)
    {
        this.player = player;
        this.monkey = monkey;
        random = monkey.Random;
        (int Tickets, Action Antic)[] antics =
        [
            (480, Click),
            (50, ClickTwice),
            (20, ClickSlowly),
            (80, Tap),
            (15, Hold),
            (40, Drag),
            (30, Wheel),
            (25, Type),
            (15, () => PressKey(random.Pick(Enum.GetValues<Key>()))),
            (30, () => PressKey(Key.Escape)),
            (130, () => monkey.Wait(random.Range(0f, 1.2f))),
            (30, () => monkey.Wait(random.Range(2f, 12f))),
            (2, () => monkey.Wait(random.Range(30f, 200f))),
            (8, Minimise),
            (5, EndAndStayAway),
            (3, SetClock),
            (6, SetNetwork),
            (6, SetAds),
            (1, () => monkey.Do("disk full", () => player.Memory?.Troubles.Enqueue(SaveTrouble.WriteFailed))),
            (2, () => monkey.Do("draw", monkey.Draw)),
        ];
        // Each antic is repeated once per ticket, so that an even pick from the array is a
        // weighted one.
        lottery = [.. antics.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Tickets))];
    }

    /// <summary>
    /// While a tutorial is open, about 1 turn in 100 ends the game, 29 follow the instructions and
    /// 70 go to the lottery, which can end it as well.
    /// </summary>
    public void DoOne()
    {
        // A guide lets little through, so the monkey helps it along, and breaks off at every step in time.
        var antic = player.Tutorial is null
            ? random.Pick(lottery)
            : random.Range(0, 100) switch
            {
                < 1 => EndAndStayAway,
                < 30 => monkey.DoAsTold,
                _ => random.Pick(lottery),
            };
        // Quitting and killing leave the game stopped, and the next antic needs a running one.
        antic();
        if (!player.IsRunning)
            Start();
    }

    private void Click()
    {
        // With nothing to click, a second passes instead, which gives the screen time to change.
        if (monkey.Fancy() is not { } widget)
        {
            monkey.Wait(1);
            return;
        }
        monkey.Click(widget);
        if (widget is TextField && player.IsRunning)
            Type();
    }

    /// <summary>The second click lands on whatever the first has put there.</summary>
    private void ClickTwice() =>
        AtSomethingClickable(
            "click twice",
            point =>
            {
                // The first click may end the game, and then there is nothing left to press.
                for (var click = 0; click < 2 && player.IsRunning; click++)
                {
                    player.Press(point);
                    player.Release(point);
                }
            }
        );

    /// <summary>The screen may change between the press and the release.</summary>
    private void ClickSlowly() =>
        AtSomethingClickable(
            "click slowly",
            point =>
            {
                player.Press(point);
                player.Wait(random.Range(0.1f, 1.1f));
                // All but the bare frame report themselves through Monkey.Do, so they are listed
                // before the slow click that contains them.
                random.Pick<Action>([() => PressKey(Key.Escape), Wheel, Type, Minimise, player.Frame])();
                if (player.IsRunning)
                    player.Release(point);
            }
        );

    /// <summary>
    /// The point is fixed before the action starts, so it stays put even if the widget moves or
    /// vanishes. If no widget is found or it cannot be aimed at, nothing happens and no action is
    /// counted.
    /// </summary>
    private void AtSomethingClickable(string manner, Action<Vector2> act)
    {
        if (monkey.Fancy() is { } widget && player.AimAt(widget) is { } point)
            monkey.Do($"{manner} {widget.FullName}", () => act(point));
    }

    private void Tap()
    {
        var (x, y) = monkey.Anywhere();
        monkey.Do($"tap {x} {y}", () => player.Tap(x, y));
    }

    private void Hold()
    {
        var (x, y) = monkey.Anywhere();
        monkey.Do($"hold {x} {y} 0.6", () => player.Hold(x, y, 0.6));
    }

    /// <summary>A drag may end outside the window.</summary>
    private void Drag()
    {
        var (x, y) = monkey.Anywhere();
        // The offset is not clamped: a drag from x 10 by -400 ends at -390.
        var (toX, toY) = (x + random.Range(-400, 400), y + random.Range(-600, 600));
        monkey.Do($"drag {x} {y} {toX} {toY}", () => player.Drag(x, y, toX, toY));
    }

    private void Wheel()
    {
        var (x, y) = monkey.Anywhere();
        // Whole numbers from -12 to 12 are halved, so the wheel turns up to 6 notches either way
        // in half steps; -5 becomes -2.5.
        var notches = random.Range(-12, 13) / 2f;
        monkey.Do($"wheel {x} {y} {notches}", () => player.Wheel(x, y, notches));
    }

    private void Type()
    {
        var index = random.Range(0, Texts.Length);
        monkey.Do($"type text {index}", () => player.Type(Texts[index]));
    }

    private void PressKey(Key key) => monkey.Do($"key {key}", () => player.PressKey(key));

    /// <summary>
    /// Three separate actions, so a failure shows whether leaving, being away or coming back caused
    /// it.
    /// </summary>
    private void Minimise()
    {
        monkey.Do("minimise", player.Minimise);
        StayAway();
        monkey.Do("restore", player.Restore);
    }

    /// <summary>
    /// Leaves the game stopped. A quarter of the endings come from the minimised state, and quits
    /// and kills are equally likely. DoOne starts the game again, after the time away has passed
    /// and perhaps a tutorial has been forgotten.
    /// </summary>
    private void EndAndStayAway()
    {
        if (random.Range(0, 4) == 0)
            monkey.Do("minimise", player.Minimise);
        if (random.CoinToss())
            monkey.Do("quit", player.Quit);
        else
            monkey.Do("kill", player.Kill);
        StayAway();
        if (random.Range(0, 3) == 0)
            ForgetATutorial();
    }

    /// <summary>Each comes only once in a studio's life, which is too seldom to meet it in every circumstance.</summary>
    private void ForgetATutorial()
    {
        var feature = random.Pick(FeatureTutorial.All);
        monkey.Do($"forget {feature.Name}", () => player.Arrange(ForgetIfSeen));

        // The action is reported even when the tutorial was not done yet and nothing changes.
        void ForgetIfSeen(GameManager game)
        {
            if (feature.Done(game.Tutorial).Value)
                feature.Forget(game);
        }
    }

    private void Start() => monkey.Do("start", player.Start);

    private void StayAway()
    {
        var seconds = random.Pick(SecondsAway);
        monkey.Do($"away {seconds}", () => player.Away(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>
    /// Moves the clock alone, without the absence that StayAway plays through, so a running game
    /// sees the time jump.
    /// </summary>
    private void SetClock()
    {
        var seconds = random.Pick(SecondsAway);
        monkey.Do($"clock {seconds}", () => player.Clock.Now += TimeSpan.FromSeconds(seconds));
    }

    private void SetNetwork()
    {
        // Up in two of three draws, so that the network tends to come back after a cut.
        var up = random.Range(0, 3) > 0;
        monkey.Do(up ? "network up" : "network down", () => player.Host.NetworkReachable = up);
    }

    private void SetAds()
    {
        // Half the draws give Fill outright, and the other half pick evenly among all values, Fill
        // included.
        var supply = random.CoinToss() ? AdSupply.Fill : random.Pick(Enum.GetValues<AdSupply>());
        monkey.Do($"ads {supply}", () => player.Host.AdSupply = supply);
    }
}
