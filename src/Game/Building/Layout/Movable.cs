namespace CartridgeMogul.Building;

/// <summary>A person or a piece of furniture that the player can rearrange. It belongs to one storey, wherever it stands.</summary>
public sealed class Movable : Node
{
    private const float FadeSeconds = 0.2f;

    // Fades and the mirror sit on a node of their own, so that stopping a fade never stops a journey home.
    private readonly Node figure = new();

    public Movable(int number, MovableData data, Node body)
        : base(data.Name)
    {
        Number = number;
        Data = data;
        Body = body;
        Add(figure).Add(body.Inactive());
        Placement = data.Design;
    }

    public int Number { get; }
    public MovableData Data { get; }

    /// <summary>The sprite or the character, which is switched off until the player has earned it.</summary>
    public Node Body { get; }

    public int Layer
    {
        get => SortingOrder ?? Layers.Lowest;
        set => SortingOrder = value;
    }

    public int Flip
    {
        get => (int)figure.Scale.X;
        set => figure.Scale = new(value, 1);
    }

    public EditLayoutMovableData Placement
    {
        get => new(Flip, Layer, Position.X, Position.Y);
        set
        {
            Flip = value.FlipValue;
            Layer = value.LayerValue;
            PlaceAt(value.Position);
        }
    }

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds =>
        Body switch
        {
            Character person => Rect.Pivoted(person.Size, Anchor.Bottom).Offset(GlobalPosition),
            Sprite thing => thing.Rect.Offset(GlobalPosition),
            _ => default,
        };

    private (int, int, int) DrawOrder => (Layer, (int)Data.Storey, Number);

    public bool IsShownAt(Vector2 point) => Body.IsShown && Bounds.Contains(point);

    /// <summary>Within a layer, storeys are drawn from the ground up and their movables by number.</summary>
    public bool IsInFrontOf(Movable other) => DrawOrder.CompareTo(other.DrawOrder) > 0;

    public void PlaceAt(Vector2 position)
    {
        this.KillTweens();
        Position = position;
        (Body as Character)?.UpdateBubbleTransform(position);
    }

    /// <summary>Takes the flip and the layer at once, and glides to the position.</summary>
    public void TravelTo(EditLayoutMovableData placement, float seconds)
    {
        var start = Position;
        Placement = placement;
        Position = start;
        this.MoveTo(placement.Position, seconds).WithEase(Ease.Linear);
    }

    public void Fade(float alpha)
    {
        figure.KillTweens();
        figure.FadeTo(alpha, FadeSeconds).WithEase(Ease.Linear);
    }
}
