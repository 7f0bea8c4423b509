namespace CartridgeMogul.Building;

/// <summary>An employee at one of their places in the building, with their work station.</summary>
public sealed class Character : Node
{
    private const float FrameTime = 0.15f;
    private const float FadeSeconds = 0.3f;

    private const float Height = 165;

    private readonly GameManager game;

    private readonly Sprite sprite;
    private readonly FrameCounter counter = new(FrameTime);
    private readonly Idling idling = new();
    private StaffFrames frames;
    private bool fadedIn;

    public Character(GameManager game, int index, EFloorType storey)
    {
        this.game = game;
        Storey = storey;
        Data = game.Data.CharacterDatas[index];
        frames = StaffFrames.In(Data.Row.Folder);
        sprite = Add(PeopleArt.NewSprite());
    }

    public CharacterData Data { get; }

    /// <summary>The storey that this place belongs to.</summary>
    public EFloorType Storey { get; }

    /// <summary>In world units, standing on the character's position.</summary>
    public Vector2 Size => PeopleArt.InWorld(Data.Row.Width, Height);

    /// <summary>Where in the world they have been put.</summary>
    public Vector2 Place { get; private set; }

    /// <summary>The point in the world, just over the head, that a bubble comes from.</summary>
    public Vector2 BubbleAnchor => ToGlobal(PeopleArt.InWorld(Data.Row.HeadX, Height));

    /// <summary>A bubble leans towards the middle of the room, so that it stays on screen.</summary>
    public bool BubbleToTheLeft => Place.X > 0;

    public string? Picture => sprite.Picture;

    /// <summary>They have faded in or out since <see cref="OnInit"/>, so no reveal is still to come.</summary>
    public bool AnimationDone { get; private set; }

    /// <summary>At work, as opposed to idling.</summary>
    public bool CharacterActive
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public bool RageActive
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    private ImmutableArray<string> WorkFrames => RageActive ? frames.Mad : frames.Normal;

    /// <summary>Takes them away at once, ready to fade in.</summary>
    public void OnInit()
    {
        this.KillTweens();
        Active = false;
        Alpha = 0;
        fadedIn = false;
        AnimationDone = false;
    }

    /// <summary>Takes on the look that the player chose for the founder.</summary>
    public void ShowFounder() => Wear(StaffFrames.In(FounderLook.Saved(game.Saved).Folder));

    public void ToggleEnableCharacter(bool shown)
    {
        if (fadedIn == shown)
            return;
        fadedIn = shown;
        AnimationDone = true;
        Active |= shown;
        this.KillTweens();
        this.FadeTo(shown ? 1 : 0, FadeSeconds).OnComplete(() => Active = fadedIn);
    }

    public void UpdateBubbleTransform(Vector2 position) => Place = StoreyGeometry.Origin(Storey) + position;

    public void Animate(float seconds) =>
        sprite.Picture = CharacterActive
            ? counter.Step(WorkFrames, seconds)
            : idling.Step(frames, seconds, Stage.Random);

    protected override void OnShown()
    {
        if (Data.Row.IsBellBoy)
            Wear(StaffFrames.In(Data.Row.Folder, game.Characters.Bags.HandOut(Storey)));
    }

    private void Wear(StaffFrames others)
    {
        frames = others;
        Redraw();
    }

    private void Redraw() => sprite.Picture = CharacterActive ? WorkFrames[counter.Frame] : frames.Idle;
}
