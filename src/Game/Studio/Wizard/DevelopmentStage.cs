namespace CartridgeMogul.Studio;

/// <summary>One scene of the development animation: its caption, the founder's pose and the room behind.</summary>
public sealed record DevelopmentStage(string Caption, string Pose, string Scene) : ICheckedRow
{
    public const int FrameCount = 4;

    public string CaptionKey => "ThreeTab/" + Caption;

    public string Frame(int gender, int frame) => $"people/develop/{gender}/{Pose}-{frame + 1}";

    public void Check(RowCheck check)
    {
        check.Text(CaptionKey);
        check.Picture(Scene);
        for (var frame = 0; frame < FrameCount; frame++)
        {
            check.Picture(Frame(gender: 0, frame));
            check.Picture(Frame(gender: 1, frame));
        }
    }
}
