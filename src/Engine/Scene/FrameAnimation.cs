namespace CartridgeMogul.Engine.Scene;

/// <summary>Flips a sprite or an image through a row of pictures.</summary>
public sealed class FrameAnimation(IReadOnlyList<string> frames, float framesPerSecond) : Behaviour, IUpdatable
{
    private float time;

    /// <summary>The last frame of an animation that does not loop has had its time.</summary>
    public event Action? Finished;

    public bool Loops { get; set; } = true;
    public bool Playing { get; set; } = true;

    /// <summary>Starts again from the first frame, with other pictures if any are given.</summary>
    public void Play(IReadOnlyList<string>? others = null)
    {
        (frames, time, Playing) = (others ?? frames, 0, true);
        ShowFrame(0);
    }

    /// <summary>Rests on the first frame.</summary>
    public void Stop()
    {
        Play();
        Playing = false;
    }

    public void Update(float seconds)
    {
        if (!Playing || frames.Count == 0)
            return;
        var length = frames.Count / framesPerSecond;
        time = Loops ? (time + seconds) % length : time + seconds;
        ShowFrame(Math.Min((int)(time * framesPerSecond), frames.Count - 1));
        if (time < length)
            return;
        Playing = false;
        Finished?.Invoke();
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
