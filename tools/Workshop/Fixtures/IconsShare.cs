/*
 * Walks the icon catalogue in the game's online content and records, pack by pack, what the player
 * has seen and owns. The first-day fixture leaves before the catalogue is read.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Mid-game has claimed the free pack and seen every chest; late-game owns all the packs.</summary>
public sealed class IconsShare : IFixtureShare
{
    public void Write(Fixture fixture, GameManager game)
    {
        if (fixture == Fixture.TutorialDone)
            return;
        game.Ui.ThreeTab.GameTab.CreateIconButtonActive.Value = true;
        game.Ui.ThreeTab.IconCreator.Tutorial.TutorialCompleted.Value = true;
        var catalogue =
            PackCatalogue.Parse(File.ReadAllBytes(game.Content.PathOf("online", PackCatalogue.FileName)))
            ?? throw new InvalidDataException("The icon catalogue cannot be read.");
        foreach (var name in catalogue.Versions.Keys.Order())
        {
            var pack = new GameIconLocalData(game.Prefs, name);
            // Cleared for unowned packs too, so ownership is decided separately below.
            pack.CanAutoEnableUI.Value = false;
            // Mid-game saves only packs listed in Free, late-game also the others.
            if (fixture == Fixture.LateGame || catalogue.Free.Contains(name))
                game.IconBundles.SaveBundleData(pack);
        }
    }
}
