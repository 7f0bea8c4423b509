namespace CartridgeMogul.Building;

/// <summary>Keeps an employee alive between bouts of work: they sway and blink, each to a beat of their own.</summary>
public sealed class Idling
{
    private const float ShortestBeat = 0.5f;
    private const float LongestBeat = 1.1f;
    private const float BlinkSeconds = 0.14f;
    private const int BlinkPercent = 50;

    private float beatLeft;
    private bool swaying;
    private bool endsInBlink;

    /// <summary>The picture to show during this step.</summary>
    public string Step(StaffFrames frames, float seconds, RandomSource random)
    {
        beatLeft -= seconds;
        if (beatLeft <= 0)
        {
            beatLeft = random.Range(ShortestBeat, LongestBeat);
            swaying = !swaying;
            endsInBlink = random.Chance(BlinkPercent);
        }
        if (swaying)
            return frames.Sway;
        return endsInBlink && beatLeft < BlinkSeconds ? frames.Blink : frames.Idle;
    }
}
