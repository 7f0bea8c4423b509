namespace CartridgeMogul.Building;

/// <summary>Shows an employee who has places on several storeys at one of them at a time.</summary>
public sealed class StaffRotation(GameManager game) : Handler(game), IFixedUpdatable
{
    private const float ShortestStay = 13;
    private const float LongestStay = 27;

    private readonly Dictionary<CharacterData, CharacterAnimation> rounds = [];

    public void Register(Character place)
    {
        if (place.Data.Row.IsBellBoy)
            return;
        if (!rounds.TryGetValue(place.Data, out var round))
            round = rounds[place.Data] = new(Game.Stage.Random.Range(ShortestStay, LongestStay));
        round.Add(place);
    }

    public void Reset() => rounds.Clear();

    public void FixedUpdate(float seconds)
    {
        // In the layout editor nobody may wander off from under the mouse.
        if (!Game.Ui.Loading.LoadingDone || Game.EditLayout.EditLayoutActive)
            return;
        foreach (var round in rounds.Values)
            round.Step(Game.Stage.Time);
    }
}
