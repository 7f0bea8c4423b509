/*
 * Cross-fades a sprite through a set of pictures for as long as its routine runs. Showing the node
 * adds an overlay sprite and starts the rotation, which can then be stopped and started from
 * outside. The node must be a Sprite.
 */
namespace CartridgeMogul.Core;

/// <summary>Gives a sprite another of its pictures every so often, never the same one twice running.</summary>
public sealed class BackgroundHandler(ImmutableArray<string> pictures) : Behaviour
{
    private const float SecondsPerPicture = 20;
    private const float BlendSeconds = 2;

    private readonly Sprite fading = new();
    private Routine? rotation;

    /// <summary>
    /// The routine is made on first use and kept, so that DeactiveEnumerator stops the same one.
    /// </summary>
    public void ActiveEnumerator() => (rotation ??= new(Node)).Start(Rotate((Sprite)Node));

    public void DeactiveEnumerator() => rotation?.Stop();

    protected override void OnShown()
    {
        Node.Add(fading);
        ActiveEnumerator();
    }

    private IEnumerator<Wait> Rotate(Sprite sprite)
    {
        for (var index = 0; !pictures.IsEmpty; )
        {
            // The index starts at 0, so the first pick is a picture other than the first.
            index = Stage.Random.IndexOtherThan(index, pictures.Length);
            // The overlay takes the old picture at full strength before the sprite changes beneath
            // it, so its fade uncovers the new one without a jump.
            fading.Picture = sprite.Picture;
            fading.Alpha = 1;
            sprite.Picture = pictures[index];
            fading.FadeTo(0, BlendSeconds);
            yield return Wait.Seconds(SecondsPerPicture);
        }
    }
}
