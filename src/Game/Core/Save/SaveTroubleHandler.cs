namespace CartridgeMogul.Core;

/// <summary>Tells the player, over everything else, when something is wrong with the save.</summary>
public sealed class SaveTroubleHandler : Handler
{
    private readonly Notice view = new("save-trouble", "Save/title", "ui/alert", layer: Layer.System)
    {
        BandColour = Palette.Danger,
    };

    public SaveTroubleHandler(GameManager game)
        : base(game) => game.Mount(view).Okay.Clicked += view.Hide;

    /// <summary>While one trouble is being read, the next has to wait.</summary>
    public bool IsTelling => view.Active;

    public void Tell(SaveTrouble trouble)
    {
        view.Message.Key = trouble switch
        {
            SaveTrouble.RestoredFromBackup => "Save/restored",
            SaveTrouble.MissingRestoredFromBackup => "Save/missing",
            SaveTrouble.PartRestoredFromBackup => "Save/partRestored",
            SaveTrouble.LostWithoutBackup => "Save/lost",
            _ => "Save/writeFailed",
        };
        view.Show();
    }
}
