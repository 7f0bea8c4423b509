namespace CartridgeMogul.Engine.Storage;

/// <summary>Another copy of the game is playing from the same data folder.</summary>
public sealed class SaveInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is already using {folder}.", cause);
