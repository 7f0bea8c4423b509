/*
 * Keeps the text field and the stored name of the tab's current game in step. ShowStoredName loads
 * the name when the wizard opens, and the end of an edit filters and stores the text, then loads
 * it again so that the field shows what was kept.
 */
namespace CartridgeMogul.Studio;

/// <summary>The wizard's name field. A working title makes way as soon as the player clicks it; a chosen name stays to be edited.</summary>
public sealed class GameNameField : Handler, IUpdatable
{
    private readonly GameTabHandler tab;
    private readonly TextField field;
    private readonly Button next;
    private readonly ClearInputField clearing;
    private bool isWorkingTitle;

    public GameNameField(GameManager game, GameTabHandler tab, TextField field, Button next)
        : base(game)
    {
        this.tab = tab;
        this.field = field;
        this.next = next;
        clearing = field.Attach(new ClearInputField());
        // A blank name blocks Next while the player types.
        field.Changed += text => next.Interactable = !string.IsNullOrWhiteSpace(text);
        field.EditEnded += OnEditEnded;
        field.Submitted += () => next.Click();
    }

    private Stored<string> StoredName => Game.Data.GameTabDatas[tab.GameTabIndex].EditableName;

    public void ShowStoredName()
    {
        // The placeholder gets the name too, so it can still be read once the field is cleared.
        field.Text = field.Placeholder.Text = StoredName.Value;
        isWorkingTitle = !tab.GameNameChanged(tab.GameTabIndex).Value;
        next.Interactable = true;
    }

    /// <summary>
    /// Checked on each update, because focus comes and goes without a call to this class.
    /// </summary>
    public void Update(float seconds) => clearing.Enabled = isWorkingTitle && field.HasFocus;

    private void OnEditEnded(string text)
    {
        StoredName.Value = NameFilter.OrPrevious(text, StoredName.Value);
        // Set before the reload, which reads this flag to decide whether the name is still a
        // working title.
        tab.GameNameChanged(tab.GameTabIndex).Value = true;
        ShowStoredName();
    }
}
