/*
 * Carries out what a tester asks for on the cheat panel. Money buttons read the typed amount at
 * the moment of the click, and the mission buttons only move a pending number until Jump writes it
 * into the chain. Jumping and clearing the data both end by asking the host to quit. Ad buttons
 * come from the table of networks and pass their lever to the network under that key.
 */
namespace CartridgeMogul.Missions;

/// <summary>The panel of test mode.</summary>
public sealed class CheatUIHandler : Handler
{
    private readonly CheatView view;
    private int missionNumber;

    public CheatUIHandler(GameManager game)
        : base(game)
    {
        view = game.Mount(new CheatView());
        view.Amount.Text = "1";
        // Subscribed after the initial text is set; OnEnterAnimation calls the handler itself to
        // fill the echo.
        view.Amount.Changed += _ => OnChangeInput();
        view.Close.Clicked += () => Game.Ui.Dismiss(view);
        OnClick(view.AddMoney, () => ChangeMoney(addition: true, forLevel: false));
        OnClick(view.AddForLevel, () => ChangeMoney(addition: true, forLevel: true));
        OnClick(view.Subtract, () => ChangeMoney(addition: false, forLevel: false));
        OnClick(view.PlusMission, () => ChooseMission(missionNumber + 1));
        OnClick(view.MinusMission, () => ChooseMission(missionNumber - 1));
        view.Jump.Clicked += MissionOkayButton;
        view.ClearData.Clicked += ClearDataButton;
        view.Inspector.Clicked += () => Game.Ads.ShowAdInspector();
        foreach (var (network, levers) in AdLever.ByNetwork)
            view.AddNetwork(network, levers, lever => OnClickAdButton(network, lever));
    }

    /// <summary>
    /// Null when the text cannot be read as a number. The money buttons then do nothing, and the
    /// echo keeps the last amount that was valid.
    /// </summary>
    private BigInteger? Amount => CurrencyConverter.TryConvertToBig(view.Amount.Text, out var amount) ? amount : null;

    public void OnEnterAnimation()
    {
        ChooseMission(Game.Objectives.CurrentMission.Value);
        OnChangeInput();
        view.Interstitials.Text = string.Join('\n', Game.Ads.Networks.InterstitialSequence);
        view.Videos.Text = string.Join('\n', Game.Ads.Networks.RewardedSequence);
        Game.Ui.Open(view);
    }

    private void OnChangeInput()
    {
        if (Amount is { } amount)
            view.Echo.Text = CurrencyConverter.MegaShortForm(amount);
    }

    private void ChangeMoney(bool addition, bool forLevel)
    {
        if (Amount is { } amount)
            Game.Currency.UpdateCurrency(amount, addition, forLevel, forLeaderboard: false);
    }

    private void ChooseMission(int number)
    {
        // Stepping down from 0 gives -1 and is held at 0; a finished chain, whose number lies
        // beyond the last mission, is held at the last one.
        missionNumber = Math.Clamp(number, 0, Game.Objectives.MissionCount);
        view.MissionNumber.Bind("Missions/mission", word => $"{word} {missionNumber}");
    }

    private void MissionOkayButton()
    {
        var chain = Game.Objectives;
        // Includes both ends and rewrites marks in both directions, so jumping back works too. For
        // a jump to 3, missions 0 to 2 become finished and 3 onwards unfinished.
        for (var mission = 0; mission <= chain.MissionCount; mission++)
            chain.MarkMission(mission, finished: mission < missionNumber);
        chain.CurrentMission.Value = missionNumber;
        chain.FirstTimeUpdateMission.Value = missionNumber > 0;
        chain.UpdateSkipButtonIndex();
        Game.Host.RequestQuit();
    }

    /// <summary>The save is sealed, or quitting would write the money back into it.</summary>
    private void ClearDataButton()
    {
        Game.Prefs.DeleteAll();
        Game.Prefs.Sealed = true;
        Game.Host.RequestQuit();
    }

    private void OnClickAdButton(string network, AdLever lever)
    {
        Play(AudioClipType.ButtonSound);
        // Every key in AdLever.ByNetwork must therefore be found in ByKey as well.
        lever.Pull(Game.Ads.Networks.ByKey[network]);
    }
}
