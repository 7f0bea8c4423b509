/*
 * Launches staggered coins or keys in one shared view, where coins are taken in rotation and keys
 * fly as a complete set.
 */
namespace CartridgeMogul.Core;

/// <summary>Coins, or prestige keys, that fly up to the balance while a label says how much.</summary>
public sealed class ParticleHandler(GameManager game) : Handler(game)
{
    private const int CoinsPerBurst = 7;
    private const float SecondsBetweenCoins = 0.06f;
    private const float SecondsBetweenKeys = 0.04f;

    private readonly FlyingMoneyView view = game.Mount(new FlyingMoneyView());
    private int lastCoin;

    public void SendParticleToEndWithDelay(BigInteger amount)
    {
        view.RaiseLabel($"+ {Game.Money(amount)}");
        for (var i = 0; i < CoinsPerBurst; i++)
            SendParticleToEnd(i * SecondsBetweenCoins);
    }

    public void SendParticleToEnd(float delay = 0)
    {
        // The index moves before use and wraps round. With 14 coins and 7 to a burst, two bursts
        // in a row use different coins.
        lastCoin = (lastCoin + 1) % view.Coins.Length;
        view.Fly(view.Coins[lastCoin], delay);
    }

    public void SendKeyParticleToEndWithDelay()
    {
        foreach (var (i, key) in view.Keys.Index())
            view.Fly(key, i * SecondsBetweenKeys);
    }
}
