using System.Collections;
using System.Runtime.InteropServices;

namespace CartridgeMogul.Engine.Scene;

/// <summary>Anything that has a place on the stage. Children move, fade and hide with their parent.</summary>
public class Node(string name = "") : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private List<Behaviour>? behaviours;
    private Stage? stage;

    public event Action? Shown;
    public event Action? Hidden;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public bool IsOnStage => stage is not null;
    public Stage Stage =>
        stage ?? throw new InvalidOperationException($"{GetType().Name} \"{Name}\" is not on a stage yet.");

    /// <summary>The node's own switch. It is only <see cref="IsShown"/> while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshShown();
        }
    } = true;

    public bool IsShown { get; private set; }

    /// <summary>
    /// This node as a widget, where it is one, known without a type test. The pointer's look through the canvas asks it
    /// of every node it passes, and testing whether a button's kind descends from a widget reads each kind between them.
    /// </summary>
    internal Widget? AsWidget { get; private protected init; }

    public Vector2 Position { get; set; }

    /// <summary>A negative x mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Colour Tint { get; set; } = Colour.White;
    public float Alpha { get; set; } = 1;
    public bool Greyed { get; set; }

    /// <summary>In the world, higher orders are drawn in front, whatever their parents. Unset, it is the parent's.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>
    /// Where, in its own space, this node and everything beneath it draw, if that is known. In the world, a node whose
    /// extent lies wholly out of sight is passed over with all beneath it, without a look at each.
    /// </summary>
    public Rect? Extent { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Origin + Position;
            return matrix;
        }
    }

    /// <summary>From local space to that of the root: world units in the world, canvas units on the canvas.</summary>
    public Matrix3x2 GlobalMatrix
    {
        get
        {
            EnsureLayout();
            var matrix = LocalMatrix;
            for (var node = Parent; node is not null; node = node.Parent)
                matrix *= node.LocalMatrix;
            return matrix;
        }
    }

    public Vector2 GlobalPosition
    {
        get => GlobalMatrix.Translation;
        set => Position = PositionFor(value);
    }

    /// <summary>Counts the times this node was hidden, which is how its routines notice.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>The point in the parent from which <see cref="Position"/> counts.</summary>
    private protected Vector2 Origin { get; set; }

    public Vector2 ToGlobal(Vector2 local) => Vector2.Transform(local, GlobalMatrix);

    /// <summary>A point of the parent's space in this node's own; false if the node is squashed flat.</summary>
    internal bool FromParent(Vector2 inParent, out Vector2 local)
    {
        // Most nodes are only moved, and are spared a matrix to invert.
        if (Scale == Vector2.One && Rotation == 0)
        {
            local = inParent - (Origin + Position);
            return true;
        }
        var invertible = Matrix3x2.Invert(LocalMatrix, out var inverse);
        local = Vector2.Transform(inParent, inverse);
        return invertible;
    }

    public Vector2 ToLocal(Vector2 global) =>
        Matrix3x2.Invert(GlobalMatrix, out var inverse) ? Vector2.Transform(global, inverse) : Vector2.Zero;

    /// <summary>The <see cref="Position"/> that would put this node at a global point.</summary>
    public Vector2 PositionFor(Vector2 global)
    {
        EnsureLayout();
        return (Parent?.ToLocal(global) ?? global) - Origin;
    }

    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void Add(IEnumerable<Widget> widgets)
    {
        foreach (var widget in widgets)
            widget.SetParent(this);
    }

    public void SetParent(Node? parent, bool keepPlace = false)
    {
        var place = keepPlace ? GlobalPosition : default;
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        OnParentChanged();
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        if (parent?.stage is { } joined && joined != stage)
            Join(joined);
        RefreshShown();
        if (keepPlace)
            GlobalPosition = place;
    }

    /// <summary>Takes the node off the stage for good, with its routines and tweens.</summary>
    public void Destroy()
    {
        SetParent(null);
        foreach (var node in Subtree())
            stage?.Tweens.Kill(node);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        (behaviours ??= []).Add(behaviour);
        behaviour.Node = this;
        if (IsShown)
            behaviour.SetShown(true);
        return behaviour;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Whether it is drawn after, and so over, another node of its tree: within it, or in a later branch.</summary>
    public bool IsDrawnAfter(Node other)
    {
        if (IsWithin(other))
            return this != other;
        if (other.IsWithin(this))
            return false;
        var (mine, theirs) = (this, other);
        var (myDepth, theirDepth) = (Depth, other.Depth);
        for (; myDepth > theirDepth; myDepth--)
            mine = mine.Parent!;
        for (; theirDepth > myDepth; theirDepth--)
            theirs = theirs.Parent!;
        while (mine.Parent != theirs.Parent)
            (mine, theirs) = (mine.Parent!, theirs.Parent!);
        return mine.Parent is not null && mine.SiblingIndex > theirs.SiblingIndex;
    }

    private int Depth => Parent is null ? 0 : Parent.Depth + 1;

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree(bool shownOnly = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (shownOnly && !node.IsShown)
                continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void BecomeRootOf(Stage owner)
    {
        Join(owner);
        IsShown = true;
    }

    internal virtual void EnsureLayout() => Parent?.EnsureLayout();

    /// <summary>Draws the node itself, behind its children.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>On the canvas, draws in front of the children.</summary>
    protected internal virtual void DrawOver(Painter painter) { }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    private protected virtual void OnChildrenChanged() { }

    private protected virtual void OnParentChanged() { }

    private protected virtual void OnJoinedStage() { }

    private void Join(Stage joined)
    {
        stage = joined;
        OnJoinedStage();
        foreach (var child in children)
            child.Join(joined);
    }

    private void RefreshShown()
    {
        var shown = Active && Parent is { IsShown: true };
        if (shown == IsShown)
            return;
        IsShown = shown;
        if (!shown)
            TimesHidden++;
        if (this is Widget { Opaque: true } opaque)
            Stage.ShowOpaque(opaque, shown);
        Stage.Loop.SetRunning(this, shown);

        // Children first, so that whoever hears of a change finds everything below it in its new state.
        RefreshChildren();
        for (var i = 0; i < behaviours?.Count; i++)
            behaviours[i].SetShown(IsShown);

        // Any of these calls may switch the node back, and then the rest would be old news.
        if (IsShown != shown)
            return;
        if (shown)
            OnShown();
        else
            OnHidden();
        if (IsShown == shown)
            (shown ? Shown : Hidden)?.Invoke();
    }

    private void RefreshChildren()
    {
        var index = 0;
        while (index < children.Count)
        {
            var child = children[index];
            child.RefreshShown();

            // A child that answers by leaving or moving shifts its siblings. Going over them again does no harm.
            var stayed = index < children.Count && children[index] == child;
            index = stayed ? index + 1 : 0;
        }
    }
}
