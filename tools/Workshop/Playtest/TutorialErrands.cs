namespace CartridgeMogul.Workshop;

/// <summary>A player who does as the guide says, by mouse and only where the light is.</summary>
public static class TutorialErrands
{
    private const double MostSeconds = 300;

    /// <summary>What lies between two steps of a tutorial, with no overlay over it.</summary>
    private static readonly ImmutableArray<string> Interludes = ["reveal", "development", "market-wheel"];

    extension(Player player)
    {
        /// <summary>The overlay of the first-time tutorial or of a feature's, while it is shown.</summary>
        public TutorialOverlay? Tutorial => player.Stage.Find("tutorial") as TutorialOverlay;

        /// <summary>Gets past the founder screen of a first run.</summary>
        public void FoundStudio(string name = "Pixel Pantry")
        {
            player.WaitFor("founder/name");
            player.Type(name);
            player.ClickWhenReady("founder/name-okay");
            player.ClickWhenReady("founder/okay");
        }

        /// <summary>Follows whatever tutorial is showing, and any that comes straight after it. Does nothing if there is none.</summary>
        /// <param name="onStep">Is shown each step before it is done, and stops the walk there by answering false.</param>
        public void FollowTutorial(Func<TutorialCue, bool>? onStep = null)
        {
            var deadline = player.Stage.Time + MostSeconds;
            var seen = (TutorialCue?)null;
            for (var begun = false; player.Tutorial is not null || begun && Interludes.Any(player.Sees); begun = true)
            {
                if (player.Stage.Time > deadline)
                    throw new PlaytestException($"The tutorial is stuck at \"{seen?.Text}\". {player.Describe()}");
                if (player.Tutorial is { Cue.Dims: true } overlay && !ReferenceEquals(seen, overlay.Cue))
                {
                    player.Wait(0.25);
                    seen = overlay.Cue;
                    if (onStep?.Invoke(seen) == false)
                        return;
                }
                player.DoAsTold();
            }
        }

        /// <summary>One move towards the end of the step that is showing.</summary>
        public void DoAsTold()
        {
            if (((string[])["tutorial/continue", "reveal/close"]).FirstOrDefault(player.CanClick) is { } button)
                player.Click(button);
            else if (player.Tutorial is not { OpenHole: { } hole, Cue: var cue })
                player.Wait(0.1);
            else if (cue.Path?.Invoke() is var (from, to))
                player.Drag(from, to);
            else if (cue.Target is { } target)
                player.ClickWithin(player.Require(target));
            else
                player.Hold(hole.Centre.X, Stage.Height - hole.Centre.Y, cue.Gesture == Gesture.Hold ? 1 : 0.05);
        }

        /// <summary>Clicks the widget if it is a button, and otherwise the first button in it.</summary>
        private void ClickWithin(Widget target)
        {
            var buttons = target.Subtree(shownOnly: true).OfType<Button>();
            if (buttons.FirstOrDefault(button => player.AimAt(button) is not null) is { } first)
                player.Click(first);
            else
                player.Wait(0.1);
        }
    }
}
