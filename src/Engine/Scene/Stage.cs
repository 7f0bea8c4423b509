namespace CartridgeMogul.Engine.Scene;

/// <summary>One running scene: a world under a camera, an interface canvas over it, and the time that moves both.</summary>
public sealed class Stage
{
    public const float Width = 720;
    public const float Height = 1280;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>The canvas, whose origin is its bottom left corner.</summary>
    public static readonly Rect Bounds = new(0, 0, Width, Height);

    private readonly StageResources resources;
    private int textsVersion;

    public Stage(StageResources resources, int seed = 0)
    {
        this.resources = resources;
        Random = new(seed);
        Input = new(this, resources.Input);
        Camera.BecomeRootOf(this);
        World.BecomeRootOf(this);
        Canvas.BecomeRootOf(this);
    }

    public Node World { get; } = new("world");
    public Widget Canvas { get; } = new("canvas") { Size = Size, Pivot = Vector2.Zero };
    public Camera Camera { get; } = new();
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>How many frames it has gone through.</summary>
    public long Frames { get; private set; }

    private readonly List<Widget> opaqueShown = [];

    /// <summary>How many shown widgets are opaque: only while some are can one hide what lies behind it.</summary>
    internal int OpaqueShown => opaqueShown.Count;

    /// <summary>
    /// Whether an opaque widget is shown in front of it, such as the loading screen or an advert over the main screen:
    /// while one is, it may not be seen.
    /// </summary>
    public bool MayHide(Node node)
    {
        foreach (var opaque in opaqueShown)
        {
            if (opaque.IsDrawnAfter(node))
                return true;
        }
        return false;
    }

    internal void ShowOpaque(Widget widget, bool shown)
    {
        if (shown)
            opaqueShown.Add(widget);
        else
            opaqueShown.Remove(widget);
    }

    public FrameLoop Loop { get; } = new();
    public RoutineScheduler Routines { get; } = new();
    public Tweener Tweens { get; } = new();
    public Colliders Colliders { get; } = new();
    public InputRouter Input { get; }

    /// <summary>Chance for decoration, kept apart so that a snowflake never changes what the game draws.</summary>
    public RandomSource Random { get; }

    public PictureLibrary Pictures => resources.Pictures;
    public Localisation Texts => resources.Texts;
    public FontBook Fonts => resources.Fonts;
    public Renderer Renderer => resources.Renderer;

    /// <summary>Seconds of play on this stage. They stand still while the game is paused.</summary>
    public double Time => Routines.Time;

    /// <summary>The length of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Calls back after a while, unless the routine that is returned is stopped first.</summary>
    public Routine Delay(float seconds, Action action)
    {
        var routine = new Routine(this);
        routine.After(seconds, action);
        return routine;
    }

    /// <summary>The frontmost shown widget of that full name, such as "main/store".</summary>
    public Widget? Find(string fullName) =>
        Canvas.Subtree(shownOnly: true).OfType<Widget>().LastOrDefault(widget => widget.HasFullName(fullName));

    public void Advance(float seconds)
    {
        Frames++;
        DeltaTime = seconds;
        Routines.BeginFrame(seconds);
        Tweens.BeginFrame();
        Input.Dispatch();
        Loop.FixedUpdate(seconds);
        Loop.Update(seconds);
        Routines.Run(endOfFrame: false);
        Tweens.Run(seconds);
        Loop.LateUpdate(seconds);
        Routines.Run(endOfFrame: true);
        FollowLanguage();
        Input.EndFrame();
    }

    private void FollowLanguage()
    {
        if (textsVersion == Texts.Version)
            return;
        textsVersion = Texts.Version;
        Fonts.LanguageTag = Texts.LanguageTag;
        foreach (var label in Canvas.Subtree().Concat(World.Subtree()).OfType<Label>())
            label.Refresh();
    }
}
