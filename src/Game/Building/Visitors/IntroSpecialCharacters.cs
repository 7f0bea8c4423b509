namespace CartridgeMogul.Building;

/// <summary>Where a visitor is, as the street door sees it.</summary>
public enum Whereabouts
{
    Inside,
    Leaving,
    Outside,
    Entering,
}

/// <summary>Walks one kind of visitor along the pavement, into the building and out of it.</summary>
public sealed class IntroSpecialCharacters
{
    private const int WalkIn = 0;
    private const int WalkOut = 1;

    private readonly SpecialCharacterHandler street;

    public IntroSpecialCharacters(SpecialCharacters ground, VisitorData visitor)
    {
        var visit = new SpecialCharactersList(ground, visitor, new(EFloorType.GroundFloor, RepertoireData.Street));
        visit.WalkedOff += () => State = State == Whereabouts.Entering ? Whereabouts.Inside : Whereabouts.Outside;
        street = visit.SpecialCharacterHandler;
    }

    public Whereabouts State { get; private set; }

    /// <summary>Nothing shows while the visitor is inside or outside.</summary>
    public SpecialCharacter Pose => street.Current;

    public void Enter() => Walk(Whereabouts.Entering, WalkIn);

    public void Exit() => Walk(Whereabouts.Leaving, WalkOut);

    private void Walk(Whereabouts state, int animation)
    {
        State = state;
        street.OnEnterAnimation(animation);
    }
}
