namespace CartridgeMogul.Core;

/// <summary>A part of the game that opens at a level, or for good with the first prestige reset.</summary>
public sealed record Gate(int Level, string Picture, string NoticeKey)
{
    public static readonly Gate Customise = new(2, "ui/sofa", "MainMenu/customiseLocked");
    public static readonly Gate Layout = new(3, "ui/move", "MainMenu/layoutLocked");
    public static readonly Gate Prestige = new(4, "ui/crown", "MainMenu/prestigeLocked");
    public static readonly Gate Profile = new(5, "ui/person", "MainMenu/profileLocked");

    /// <summary>The league also waits for its tutorial, which waits for the network.</summary>
    public static readonly Gate League = new(6, "ui/trophy", "MainMenu/leagueLocked");
    public static readonly Gate LeagueOffline = new(6, "ui/no-network", "MainMenu/leagueOffline");

    public bool IsOpen(int level, int prestigeLevel) => level >= Level || prestigeLevel >= 2;
}
