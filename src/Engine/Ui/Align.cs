namespace CartridgeMogul.Engine.Ui;

/// <summary>Where something lies in the room it is given. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>The arithmetic behind <see cref="Align"/>.</summary>
internal static class Alignment
{
    /// <summary>How much of the spare room comes before something that is aligned in this way.</summary>
    public static float Share(this Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.Centre => 0.5f,
            _ => 1,
        };
}
