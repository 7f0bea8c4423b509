namespace CartridgeMogul.Building;

/// <summary>Keeps somebody's place in a loop of frames, one fixed step at a time.</summary>
public sealed class FrameCounter(float frameTime, int frame = 0)
{
    private float timer;

    public int Frame { get; private set; } = frame;

    public void Rewind()
    {
        Frame = 0;
        timer = 0;
    }

    /// <summary>The picture to show during this step.</summary>
    public string Step(ImmutableArray<string> frames, float seconds)
    {
        var shown = frames[Frame];
        if (timer >= frameTime)
        {
            Frame = (Frame + 1) % frames.Length;
            timer = 0;
        }
        timer += seconds;
        return shown;
    }
}
