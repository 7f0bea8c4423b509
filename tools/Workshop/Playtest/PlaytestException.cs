namespace CartridgeMogul.Workshop;

/// <summary>Something that a script asked for could not be done by a player.</summary>
public sealed class PlaytestException(string message) : Exception(message)
{
    /// <summary>Tells what a wrong command, setting or folder throws from a fault in the game, whose trace is wanted.</summary>
    public static bool IsRefusal(Exception error) =>
        error is PlaytestException or InvalidDataException or IOException or UnauthorizedAccessException;
}
