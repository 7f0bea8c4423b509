namespace CartridgeMogul.Building;

/// <summary>The round of one employee: their places, and which of them they are at.</summary>
public sealed class CharacterAnimation(float secondsPerPlace)
{
    private readonly List<Character> places = [];
    private int counter;
    private double? nextMove;

    public void Add(Character place)
    {
        if (places.Contains(place))
            return;
        if (places.Count > 0)
            place.OnInit();

        // The round begins where the camera waits for a new hire.
        if (place.Storey == place.Data.UnlockFloor)
            counter = places.Count;
        places.Add(place);
    }

    public void Step(double now)
    {
        if (places.Count < 2 || !places.Exists(place => place.AnimationDone))
            return;
        nextMove ??= now + secondsPerPlace;
        if (now >= nextMove)
        {
            counter = (counter + 1) % places.Count;
            nextMove = now + secondsPerPlace;
        }
        for (var i = 0; i < places.Count; i++)
            places[i].ToggleEnableCharacter(i == counter);
    }
}
