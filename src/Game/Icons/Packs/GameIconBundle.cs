namespace CartridgeMogul.Icons;

/// <summary>The three pictures of one icon: finished, and taken apart into layers for the editor.</summary>
public sealed record IconSpriteData(string IconComplete, string IconBackground, string IconForeground)
{
    public string In(IconList list) =>
        list switch
        {
            IconList.Background => IconBackground,
            IconList.Foreground => IconForeground,
            _ => IconComplete,
        };
}

/// <summary>The root document of an icon pack. Its icons name other assets of the same pack.</summary>
public sealed record GameIconBundle(IconBundleData IconBundleData, IconSpriteData[] GameIconDatas)
{
    public const string AssetName = "IconBundle.json";

    public IEnumerable<string> PictureAssets =>
        GameIconDatas.SelectMany(icon => Enum.GetValues<IconList>().Select(icon.In));

    /// <summary>Null unless the pack holds the document and every picture that it names.</summary>
    public static GameIconBundle? Read(AssetBundle bundle) =>
        PackJson.TryRead(bundle.GetAsset(AssetName), PackJson.Default.GameIconBundle) is { } root
        && !root.GameIconDatas.Contains(null)
        && root.PictureAssets.All(bundle.AssetNames.Contains)
            ? root
            : null;
}
