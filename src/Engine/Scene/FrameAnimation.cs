namespace CartridgeMogul.Engine.Scene;

/// <summary>Flips a sprite or an image through a row of pictures.</summary>
public sealed class FrameAnimation(IReadOnlyList<string> frames, float framesPerSecond) : Behaviour, IUpdatable
{
    private float time;

    public bool Loops { get; set; } = true;
    public bool Playing { get; set; } = true;

    /// <summary>Starts again from the first frame, with other pictures if any are given.</summary>
    public void Play(IReadOnlyList<string>? others = null)
    {
        frames = others ?? frames;
        time = 0;
        Playing = true;
        ShowFrame(0);
    }

    public void Update(float seconds)
    {
        if (!Playing || frames.Count == 0)
            return;
        var length = frames.Count / framesPerSecond;
        time = Loops ? (time + seconds) % length : time + seconds;
        ShowFrame(Math.Min((int)(time * framesPerSecond), frames.Count - 1));
        Playing = time < length;
    }

    protected override void OnShown()
    {
        time = 0;
        ShowFrame(0);
    }

    private void ShowFrame(int index)
    {
        if (index < frames.Count)
            ((IShowsPicture)Node).Picture = frames[index];
    }
}
