/*
 * Loads one banner through the ad service and shows or hides it, with the state deciding what
 * takes effect: Request needs NotAskedFor, and Toggle needs Loaded.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>The banner under the bottom bar. It is asked for once in a run, and once removed it stays away.</summary>
public sealed class AdBanner(GameManager game, IAdService service) : Handler(game)
{
    private readonly Routine loading = new(game.Stage);
    private State state;

    private enum State
    {
        NotAskedFor,
        Loading,
        Loaded,
        Gone,
    }

    public float Height { get; private set; }

    public void Request()
    {
        if (state == State.NotAskedFor)
            loading.Start(Load());
    }

    public void Toggle(bool shown)
    {
        if (state != State.Loaded)
            return;
        service.ToggleBanner(shown);
        Height = shown ? service.BannerHeight : 0;
        Game.Ui.MainMenu.ToggleBottomPanelPosition(shown);
    }

    public void Remove()
    {
        // Has to precede the change of state, as Toggle ignores a banner that is Gone. Stopping
        // the routine keeps a pending load from setting Loaded afterwards.
        Toggle(false);
        loading.Stop();
        state = State.Gone;
    }

    private IEnumerator<Wait> Load()
    {
        state = State.Loading;
        var load = service.Load(AdUnit.Banner);
        yield return Wait.For(load);
        // A failed load ends in Gone, so Request does not try again and the Toggle below has no
        // effect.
        state = load is { IsCompletedSuccessfully: true, Result: true } ? State.Loaded : State.Gone;
        Toggle(!Game.Ads.EditLayoutActive);
    }
}
