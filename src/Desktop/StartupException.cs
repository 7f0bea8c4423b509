namespace CartridgeMogul.Desktop;

/// <summary>The game cannot start, for a reason that one line explains and the player can put right.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
