/*
 * Drives a running game with the tutorial done to check the coin pool, the delayed sound and the
 * tap volume. xUnit builds a new instance for each test, so no test sees another's player, and
 * Dispose closes it at the end.
 */
namespace CartridgeMogul.Tests;

public sealed class EffectsTests : IDisposable
{
    private readonly Player player = Player.Playing(Fixture.TutorialDone);

    public void Dispose() => player.Dispose();

    [Fact]
    public void APoolTakesBackItsOldestNodeAndWarnsOfAnUnknownTag()
    {
        var pool = player.Game.ObjectPooler;
        var spawned = Enumerable.Range(0, 5).Select(x => pool.SpawnFromPool(ObjectPooler.Coin, new(x, 0))).ToList();
        // The fifth spawn hands back the first node, so below its x reads 4, from the last call,
        // and not 0.
        Assert.Same(spawned[0], spawned[4]);
        player.Wait(0.4);
        Assert.Equal((new Vector2(4, 5), false), (spawned[0]?.Position, spawned[0]?.Active));

        Assert.Null(pool.SpawnFromPool("pigeon", Vector2.Zero));
        Assert.Contains("object of tag pigeon not in the pool list", player.Log.Messages);
    }

    [Fact]
    public void ADelayedSoundReplacesTheOneStillWaiting()
    {
        // Sounds heard during loading would otherwise stand in the list compared below.
        player.Sounds.Clear();
        player.Game.Audio.PlayDelayedSfx(AudioClipType.Bell, 0.2f);
        player.Game.Audio.PlayDelayedSfx(AudioClipType.Cheer, 0.4f);
        player.Wait(1);
        Assert.Equal(["cheer"], player.Sounds);
    }

    [Fact]
    public void TapsAreQuieterBehindAPanel()
    {
        player.Click("main/manage");
        player.Wait(0.8);
        Assert.Equal(0.3, player.Game.Audio.Volumes.Taps, tolerance: 0.001);
        player.Click("manage/close");
        player.Wait(0.8);
        Assert.Equal(1, player.Game.Audio.Volumes.Taps, tolerance: 0.001);
    }
}
