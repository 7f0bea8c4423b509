namespace CartridgeMogul.Icons;

/// <summary>The one row of the pack server's table. A link is a folder of the online content, with its closing slash.</summary>
/// <param name="ForceJsonLiveLink">The live catalogue is read even in test mode.</param>
/// <param name="ForceBundleLiveLink">The live packs are loaded even in test mode.</param>
/// <param name="DebugMode">Every step of the loading is logged.</param>
public sealed record PackServerSettings(
    string LiveLink,
    string TestLink,
    bool ForceJsonLiveLink,
    bool ForceBundleLiveLink,
    bool DebugMode
);

/// <summary>Where the catalogue and the packs are to be had. Test mode has a place of its own, with short sales.</summary>
internal sealed class PackServer(GameManager game)
{
    private readonly PackServerSettings settings = game.Content.Table(
        "pack-server",
        IconsJson.Default.PackServerSettings
    )[0];

    public bool DebugMode => settings.DebugMode;

    public string CataloguePath => Link(settings.ForceJsonLiveLink) + PackCatalogue.FileName;

    /// <summary>The folder that shipped, or the same folder on the server.</summary>
    public string PackPath
    {
        get
        {
            var folder = Link(settings.ForceBundleLiveLink) + "packs";
            return game.Online.IsBuiltIn ? game.Content.PathOf("online", folder) : folder;
        }
    }

    private string Link(bool forceLive) => game.TestMode && !forceLive ? settings.TestLink : settings.LiveLink;
}
