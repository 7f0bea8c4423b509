namespace CartridgeMogul.Building;

/// <summary>Which of a visitor's loops of frames a pose shows.</summary>
public enum VisitorAct
{
    Walk,
    Act,
    Cheer,
    Fidget,

    /// <summary>Only the sign on the washroom door.</summary>
    Engaged,

    /// <summary>Nothing: they have taken the lift.</summary>
    Away,
}

/// <summary>A room that holds one visitor at a time.</summary>
public enum ERoomType
{
    None,
    WashRoom,
}

/// <summary>One thing that a visitor does at one place.</summary>
/// <param name="Side">Poses of one side start at the same place, so one can follow another without a jump.</param>
/// <param name="LoopTime">How long they keep it up; left out, a time is drawn once.</param>
/// <param name="Blocks">The animations that cannot be chosen once this pose has started.</param>
/// <param name="Unblocks">The animations that can be chosen again once its walk has ended.</param>
public sealed record PoseData(
    string Name,
    VisitorAct Act,
    VisitorPlace At,
    int Side = PoseData.FirstSide,
    float? LoopTime = null,
    WalkData? Walk = null,
    string[]? Blocks = null,
    string[]? Unblocks = null
)
{
    public const int FirstSide = 1;
}

/// <summary>The places that a pose walks through, and what follows: a swap, the next pose, or one of several.</summary>
public sealed record WalkData(
    VisitorPlace[] To,
    float Speed = 1.4f,
    string? Next = null,
    string[]? Random = null,
    SwapData[]? Swaps = null,
    bool AlwaysSwap = false
);

/// <summary>Hands a visitor over to another repertoire, as they leave or take a room.</summary>
public sealed record SwapData(string Repertoire, ERoomType Exits = ERoomType.None, ERoomType Enters = ERoomType.None);
