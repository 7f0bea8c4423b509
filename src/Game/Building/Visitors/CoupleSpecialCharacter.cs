namespace CartridgeMogul.Building;

/// <summary>A visitor's partner, who is two frames out of step with them so that the pair does not look wound up together.</summary>
public sealed class CoupleSpecialCharacter : Node
{
    private const float FrameTime = 0.1f;
    private const int FirstFrame = 2;

    private readonly ImmutableArray<string> frames;
    private readonly Sprite sprite;
    private readonly FrameCounter counter = new(FrameTime, FirstFrame);

    public CoupleSpecialCharacter(ImmutableArray<string> frames, float ahead)
    {
        this.frames = frames;
        Position = PeopleArt.InWorld(ahead, 0);
        sprite = Add(PeopleArt.NewSprite());
        sprite.Picture = frames[FirstFrame];
    }

    public void UpdateAnimation(float seconds) => sprite.Picture = counter.Step(frames, seconds);
}
