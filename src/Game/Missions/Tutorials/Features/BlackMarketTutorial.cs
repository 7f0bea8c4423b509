using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>Leads to the black market and through one deal, which is free and cannot fail.</summary>
public sealed class BlackMarketTutorial(GameManager game, TutorialGuide guide, Stored<int> bookmark)
    : TutorialScript(game, guide, bookmark)
{
    /// <summary>From this step on the free deal has been paid out, so it must not be played again.</summary>
    public const int DealDone = 6;

    protected override ImmutableArray<TutorialStep> Steps =>
        [
            Read("Tutorial/blackMarket1", Mood.Wink).Doing(Begin),
            Press("Tutorial/blackMarket2", "main/market"),
            Read("Tutorial/blackMarket3", Mood.Point, "market/row-0").Doing(OpenMarket),
            Read("Tutorial/blackMarket4", Mood.Happy, "market/reward-0"),
            Read("Tutorial/blackMarket5", Mood.Think, "market/risk-0"),
            Await("Tutorial/blackMarket6", "market/deal-0"),
            Read("Tutorial/blackMarket7", Mood.Wow),
            Read("Tutorial/blackMarket8", Mood.Wink, "market/deal-0"),
            End(Finish),
        ];

    private void Begin()
    {
        Hush(true);
        CountAsPanel(true);
    }

    private void OpenMarket()
    {
        Ui.BlackMarket.OnEnterAnimation();
        Ui.BlackMarket.ToggleCloseButton(false);
        LeaveMainScreen();
    }

    private void Finish()
    {
        Tutorial.BlackMarketTutorialCompleted.Value = true;
        Tutorial.BlackMarketTutorialActive.Value = false;
        Hush(false);
        Ui.BlackMarket.OnClickCloseButton();
    }

    private void Hush(bool hushed)
    {
        Ui.MainMenu.GlobalBlackMarketTutorialActive = Game.Currency.BlackMarketTutorialActive = hushed;
        HoldBanner(hushed);
    }
}
