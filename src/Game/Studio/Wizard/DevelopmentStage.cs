namespace CartridgeMogul.Studio;

/// <summary>One scene of the development animation: its caption, the room, and the founder's place and frames in it.</summary>
public sealed record DevelopmentStage(string Caption, string Scene, float FounderX, ImmutableArray<string> Frames)
    : ICheckedRow
{
    public string CaptionKey => "ThreeTab/" + Caption;

    public void Check(RowCheck check)
    {
        check.Text(CaptionKey);
        check.Picture(Scene);
        check.That(!Frames.IsEmpty, "a stage has frames");
    }
}
