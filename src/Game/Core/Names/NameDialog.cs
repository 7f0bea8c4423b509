namespace CartridgeMogul.Core;

/// <summary>Asks for a new name. It closes with its one button or with Enter, and a blank answer keeps the old name.</summary>
public sealed class NameDialog : Dialog
{
    private readonly ClearInputField clearing;
    private string previous = "";

    public NameDialog(string name, string title, string question, string? picture = null)
        : base(name, title)
    {
        clearing = Field.Attach(new ClearInputField());
        var okay = Buttons.Go("close", "Common/okay");
        okay.Clicked += Confirm;
        Field.Submitted += () => okay.Click();
        BackButton = okay;
        Picture.Picture = picture;
        Body = new Column(gap: 24) { Picture, Labels.Body(question), Field, okay };
    }

    public event Action<string>? Confirmed;

    public Image Picture { get; } = new Image().Sized(140);
    public InputBox Field { get; } = new("name") { Filter = NameFilter.Clean, MaxLength = NameFilter.MaxLength };

    /// <param name="startEmpty">For a name that the player did not choose, and will not want to build on.</param>
    public void Ask(string current, bool startEmpty)
    {
        previous = Field.Text = Field.Placeholder.Text = current;
        clearing.Enabled = startEmpty;
        Show();
        Field.Focus();
    }

    private void Confirm()
    {
        Hide();
        Confirmed?.Invoke(NameFilter.OrPrevious(Field.Text, previous));
    }
}
