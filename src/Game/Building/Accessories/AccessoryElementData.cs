namespace CartridgeMogul.Building;

/// <summary>A row of the accessory table. The layout table says where it stands, under the same name.</summary>
public sealed record AccessoryElementData(string AccessoryName, string AccessorySprite) : ICheckedRow
{
    /// <summary>The player level whose reward an accessory is.</summary>
    public static int LevelOf(int index) => index + 2;

    public static int IndexAt(int level) => level - LevelOf(0);

    public static string NameKey(int index) => "Customize/customize" + (index + 1);

    public void Check(RowCheck check)
    {
        check.Picture(AccessorySprite);
        check.Text(NameKey(check.Index));
    }
}
