/*
 * Leads the monkey along a fixed path of buttons, chosen at random. At each step FollowOne clicks
 * the furthest button of the trail that is available, or waits a second if there is none, and sits
 * through any video. It stops after clicking the trail's last button or when its steps run out,
 * and leaves the monkey wherever that is.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The ways to places that lie too many clicks deep for chance alone. The monkey is led there and let loose.</summary>
public sealed class Trails(Player player, Monkey monkey)
{
    /// <summary>
    /// A trail may be blocked for good, for instance by a button that stays disabled, so the
    /// attempt must end.
    /// </summary>
    private const int MostSteps = 24;
    private const string ToTheWizard = "main/manage manage/games games/edit- wizard/next";

    /// <summary>The beginnings of buttons' names. Of those that can be clicked, the one furthest along is.</summary>
    private static readonly ImmutableArray<string> All =
    [
        $"{ToTheWizard} wizard/unlock wizard/draw",
        $"{ToTheWizard} wizard/unlock wizard/draw icon-editor/finish",
        $"{ToTheWizard} wizard/premade wizard/pack- pack-trial/watch",
        "main/manage manage/games games/buy- wizard/next wizard/premade development/launch",
        "main/manage manage/employees employees/buy- reveal/close",
        "main/icon-pack pack-chest/open pack-chest/buy till/confirm pack-reward/close",
        "main/settings settings/sign-in account/sign-in save-choice/",
        "main/settings settings/delete delete-backup/yes",
        "main/prestige prestige/reset prestige-warning/yes",
        "main/layout",
        "main/customise customise/video-",
    ];

    public void FollowOne()
    {
        var trail = monkey.Random.Pick(All).Split(' ');
        for (var step = 0; step < MostSteps; step++)
        {
            // The sign-in trail cannot go on until an address is filled in.
            if (player.Sees("account/email"))
                monkey.Do("type the address", () => player.Type(CloudErrands.UsualEmail));
            if (Furthest(trail) is { } button)
            {
                monkey.Click(button);
                if (button.FullName.StartsWith(trail[^1]))
                    break;
            }
            else
                monkey.Wait(1);
            SitThroughVideo();
        }
        // The last click leaves the loop before the call inside it, and may itself have started a
        // video.
        SitThroughVideo();
    }

    /// <summary>
    /// Names are tried from the last to the first, and the search stops at the first match. On the
    /// prestige trail an open warning gets its yes clicked; if it has closed, the trail resumes
    /// from prestige/reset or main/prestige.
    /// </summary>
    private Widget? Furthest(string[] trail) =>
        trail
            .Reverse()
            .Select(name => monkey.Fancy(widget => widget.FullName.StartsWith(name)))
            .FirstOrDefault(widget => widget is not null);

    private void SitThroughVideo()
    {
        // The close button is looked for only after the wait, as it may not be clickable sooner.
        if (player.Sees("ad/reward"))
            monkey.Wait(30);
        if (player.CanClick("ad/close"))
            monkey.Click(player.Require("ad/close"));
    }
}
