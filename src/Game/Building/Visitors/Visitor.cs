namespace CartridgeMogul.Building;

/// <summary>Where one kind of visitor is: on a storey, looking for one, or at the entrance.</summary>
public sealed class Visitor(VisitorData data, ImmutableArray<SpecialCharacters> storeys, RandomSource random)
{
    private const int LeavePercent = 70;

    private SpecialCharactersList? placement;
    private SpecialCharactersList? lastPlacement;
    private int searchFrom;

    public VisitorData Data { get; } = data;
    public IntroSpecialCharacters Entrance { get; } = new(storeys[0], data);

    /// <summary>What they are playing, while they are placed on a storey.</summary>
    public SpecialCharacterHandler? Repertoire => placement?.SpecialCharacterHandler;

    /// <summary>Their last pose stays on show where they left it.</summary>
    public void Release()
    {
        placement = null;
        searchFrom = AnyStorey();
    }

    /// <summary>Looks upwards for a storey that they visit. Each storey passed over draws where the next search starts.</summary>
    public void Search()
    {
        for (var storey = searchFrom; storey < storeys.Length; storey++)
        {
            if (storeys[storey].GetSpecialCharacterList(Data) is { } visit)
            {
                HeadFor(visit);
                return;
            }
            searchFrom = AnyStorey();
        }
    }

    public void UpdateAnimation(float seconds)
    {
        Repertoire?.Current.UpdateAnimation(seconds);
        Entrance.Pose.UpdateAnimation(seconds);
    }

    public void StopAnimation()
    {
        Repertoire?.Current.StopAnimation();
        Entrance.Pose.StopAnimation();
    }

    private void HeadFor(SpecialCharactersList visit)
    {
        switch (Entrance.State)
        {
            case Whereabouts.Outside:
                Entrance.Enter();
                break;
            case Whereabouts.Inside when searchFrom == 0 && random.Chance(LeavePercent):
                Entrance.Exit();
                break;
            case Whereabouts.Inside:
                Place(visit);
                break;
        }
    }

    private void Place(SpecialCharactersList visit)
    {
        if (visit != lastPlacement)
            visit.SpecialCharacterHandler.OnEnter();
        placement = lastPlacement = visit;
        visit.SpecialCharacterHandler.OnEnterAnimation();
    }

    private int AnyStorey() => random.Range(0, storeys.Length);
}
