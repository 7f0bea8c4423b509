namespace CartridgeMogul.Cloud;

/// <summary>
/// Holds the player off while the cloud is at work: a bare spinner, or a studio on its travels and a word about it. It
/// covers the advert too, which would otherwise be the one thing left to click.
/// </summary>
public sealed class CloudWaitView : Panel
{
    private readonly Box ground = new Box(Palette.Shade).Fill();
    private readonly Widget picture = new Image("cloud/studio")
        .Sized(300)
        .With(
            new UITweenInOut
            {
                TweenScaleUp = 1.05f,
                TweenTimeUp = 0.7f,
                TweenTimeDown = 0.7f,
            }
        );
    private readonly Label message = Labels.Title().Named("message").Sized(620, 110);

    public CloudWaitView()
        : base("cloud-wait", Layer.Overlays)
    {
        Add(ground);
        Add(new Column(gap: 16) { picture, message, Flourishes.Spinner() });
    }

    public void Show(string? messageKey)
    {
        picture.Active = message.Active = messageKey is not null;
        message.Key = messageKey;
        ground.Colour = messageKey is null ? Palette.Shade : Palette.Bar;
        Show();
    }
}
