/*
 * Ties the bubble's view to a speaker. Opening sets the speaker, and LateUpdate then moves the
 * bubble to the speaker's anchor each frame. Closing only starts the shrinking, so the bubble
 * keeps following until the view hides itself; a speaker who is no longer shown ends it at once.
 */
namespace CartridgeMogul.Building;

/// <summary>The one chat bubble. It hangs over its speaker, and goes when they do.</summary>
public sealed class BubbleElement(GameManager game) : Handler(game), ILateUpdatable
{
    private readonly BubbleView view = game.Mount(new BubbleView());

    public Character? Speaker { get; private set; }

    public void OnInitialise() => OnExitAnimation();

    public void ResetElement() => OnExitAnimation();

    public void OnEnterAnimation(bool thinking, string key, Character speaker)
    {
        Speaker = speaker;
        view.Open(thinking, key);
    }

    public void OnExitAnimation() => view.Close();

    public void LateUpdate(float seconds)
    {
        if (view.Active && Speaker is { IsShown: true })
        {
            view.PointAt(Game.Stage.Camera.WorldToCanvas(Speaker.BubbleAnchor), Speaker.BubbleToTheLeft);
            return;
        }
        Speaker = null;
        view.Hide();
    }
}
