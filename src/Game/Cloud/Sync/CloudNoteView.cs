namespace CartridgeMogul.Cloud;

/// <summary>
/// A word above the street about the backup that a start makes by itself: that it is under way, or why it did not happen.
/// The pointer passes through it, so that the game plays on meanwhile.
/// </summary>
public sealed class CloudNoteView : Panel
{
    private readonly Widget spinner = Flourishes.Spinner(44);
    private readonly Image trouble = new Image("cloud/rain").Sized(56);

    public CloudNoteView()
        : base("cloud-note", Layer.Effects)
    {
        IsModal = false;
        IgnoresPointer = true;
        var content = new Row(gap: 12) { new Widget { spinner, trouble }.Sized(56), Message.Grow() };
        Add(
            Cards
                .Outlined(Palette.Butter)
                .Padded(10)
                .Holding(content.Fill())
                .Sized(560, 0)
                .At(Anchor.Bottom, 0, 262)
                .With(new UITweenOut())
        );
    }

    public Label Message { get; } = new Label(new TextStyle(22, Palette.Ink).Left()).Named("message");

    public void ShowBusy() => Show("CloudSave/backingUp", busy: true);

    public void ShowTrouble(string reasonKey) => Show(reasonKey, busy: false);

    private void Show(string key, bool busy)
    {
        Message.Key = key;
        spinner.Active = busy;
        trouble.Active = !busy;
        Show();
    }
}
