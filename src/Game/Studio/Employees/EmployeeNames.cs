/*
 * Reads and writes the editable name in each employee's data, using one dialog for the whole
 * staff. Edit prepares the dialog, its Confirmed event leads to Rename, and Rename stores the text
 * before raising Changed, so listeners read the new name.
 */
namespace CartridgeMogul.Studio;

/// <summary>What the staff are called, and the dialog in which the player calls them something else.</summary>
public sealed class EmployeeNames : Handler
{
    private readonly NameDialog dialog;
    /// <summary>
    /// Set by Edit for Rename, because the dialog's event carries only the text.
    /// </summary>
    private int editedIndex;

    public EmployeeNames(GameManager game)
        : base(game)
    {
        dialog = game.Mount(
            new NameDialog("employee-name", "ThreeTab/employeeNameTitle", "ThreeTab/employeeNameQuestion")
        );
        dialog.Confirmed += Rename;
    }

    public event Action? Changed;

    private int FounderGender => Game.Ui.FounderSelection.Founder.Gender;

    public string this[int index] =>
        index == 0 ? FounderName.Half(NameOf(0).Value, FounderGender) : NameOf(index).Value;

    /// <summary>The player has renamed this employee at least once.</summary>
    public Stored<bool> CharacterNameChanged(int index) => Game.Prefs.Bool("CharacterNameChanged" + index);

    public void Edit(int index, string portrait)
    {
        editedIndex = index;
        dialog.Picture.Picture = portrait;
        dialog.Field.Filter = index == 0 ? FounderName.Clean : NameFilter.Clean;
        dialog.Ask(this[index], startEmpty: !CharacterNameChanged(index).Value);
    }

    private Stored<string> NameOf(int index) => Game.Data.CharacterDatas[index].CharacterEditableName;

    private void Rename(string name)
    {
        Play(AudioClipType.ButtonSound);
        var stored = NameOf(editedIndex);
        // Only the half of the current gender is replaced: "Ada/Max" with gender 1 and the name
        // "Leo" becomes "Ada/Leo".
        stored.Value = editedIndex == 0 ? FounderName.WithHalf(stored.Value, FounderGender, name) : name;
        CharacterNameChanged(editedIndex).Value = true;
        Changed?.Invoke();
    }
}
