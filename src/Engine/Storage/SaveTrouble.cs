namespace CartridgeMogul.Engine.Storage;

/// <summary>What the player has to be told about their save.</summary>
public enum SaveTrouble
{
    RestoredFromBackup,
    MissingRestoredFromBackup,
    PartRestoredFromBackup,
    LostWithoutBackup,
    WriteFailed,
}
