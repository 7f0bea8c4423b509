namespace CartridgeMogul.Building;

/// <summary>Keeps the visitors moving through the building, on storeys that are built and storeys that are not.</summary>
public sealed class VisitorScheduler(GameManager game) : Handler(game), IFixedUpdatable
{
    /// <summary>At the start they set off one after another, or all of them would squeeze through the door at once.</summary>
    private const float SecondsApart = 2.5f;

    private SpecialCharacterHandler? releasedLast;
    private double secondsOpen;
    private bool staffWereWorking;

    public ImmutableArray<Visitor> Visitors { get; private set; } = [];

    /// <summary>A prestige reset calls this again, and leaves the visitors to carry on.</summary>
    public void OnInitialise()
    {
        if (!Visitors.IsEmpty)
            return;
        var kinds = Game.Data.VisitorDatas;
        var repertoires = RepertoireData.Load(Game.Content);
        var storeys = ImmutableArray.CreateRange(
            Game.Floors.Floors,
            floor => new SpecialCharacters(floor, kinds, repertoires)
        );
        Visitors = [.. kinds.Select(kind => new Visitor(kind, storeys, Game.Stage.Random))];
    }

    public void FixedUpdate(float seconds)
    {
        if (Game.Floors.TutorialActive || !Game.Ui.Loading.LoadingDone)
            return;
        secondsOpen += seconds;
        for (var i = 0; i < Visitors.Length && i * SecondsApart <= secondsOpen; i++)
            Schedule(Visitors[i], seconds);

        // When the staff put their tools down, everybody who is walking stops for a step to look.
        var staffStopped = staffWereWorking && !Game.Floors.Work.ContinueAnimation;
        staffWereWorking = Game.Floors.Work.ContinueAnimation;
        foreach (var visitor in Visitors)
        {
            visitor.UpdateAnimation(seconds);
            if (staffStopped)
                visitor.StopAnimation();
        }
    }

    private void Schedule(Visitor visitor, float seconds)
    {
        if (visitor.Repertoire is not { } repertoire)
        {
            visitor.Search();

            // Back in use, it is no longer there to be tidied away.
            if (visitor.Repertoire == releasedLast)
                releasedLast = null;
            return;
        }
        if (
            repertoire.HasEnterAnimation
            || repertoire.Current.IsCharacterActive(seconds)
            || repertoire.ForceAnimationActive
        )
            return;
        if (repertoire.Data.FreezeFloors)
        {
            releasedLast?.OnExitAnimation();
            repertoire.OnEnterAnimation();
        }
        else
        {
            visitor.Release();
            releasedLast = repertoire;
        }
    }
}
