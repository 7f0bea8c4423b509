/*
 * Extends the saved list to the number of operations in the data; a reset zeroes the levels but
 * keeps the entries.
 */
namespace CartridgeMogul.Studio;

/// <summary>Keeps a saved level for every operation.</summary>
public sealed class OperationManager(GameManager game) : Handler(game)
{
    public void OnInitialise() => Game.Saved.SavedOperationDatas.ExtendTo(Game.Data.OperationDatas.Length);

    public void ResetOperation()
    {
        foreach (var operation in Game.Saved.SavedOperationDatas)
            operation.Level = 0;
    }
}
