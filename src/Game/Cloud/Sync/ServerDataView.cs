/*
 * Lays two studio cards side by side in a dialog, which UIServerDataPanel fills and listens to.
 */
namespace CartridgeMogul.Cloud;

/// <summary>The two studios side by side.</summary>
public sealed class ServerDataView : Dialog
{
    public ServerDataView()
        : base("save-choice", "CloudSave/chooseTitle")
    {
        // 680 less the padding of 22 on either side is 636: two cards of 310 and the gap of 16.
        Card.Sized(680, 0);
        BodyPadding = 22;
        Body = new Column(gap: 20)
        {
            Labels.Body("CloudSave/chooseQuestion"),
            new Row(gap: 16) { Device, Cloud },
        };
    }

    public StudioCard Device { get; } = new("device", "CloudSave/device", "cloud/computer", Palette.Butter);
    public StudioCard Cloud { get; } = new("cloud", "CloudSave/cloud", "cloud/studio", Palette.Sky);
}
