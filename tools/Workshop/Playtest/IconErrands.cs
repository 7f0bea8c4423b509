namespace CartridgeMogul.Workshop;

/// <summary>The longer walks through the icon editor, for the gallery and the tests.</summary>
public static class IconErrands
{
    /// <summary>Makes a fixture's player one who owns no pack and has seen no chest.</summary>
    public static void ForgetPacks(GameManager game)
    {
        foreach (var key in game.Prefs.Values.Keys.Where(key => key.Contains("iconbundle")).ToArray())
            game.Prefs.Delete(key);
        game.IconBundles.IconBudleSaveData.Delete();
    }

    extension(Player player)
    {
        /// <summary>From the main screen or the games list to the wizard's choice between a premade icon and a drawn one.</summary>
        public void OpenIconPage()
        {
            if (!player.Game.Ui.ThreeTab.IsOpen)
                player.ClickWhenReady("main/manage");
            if (!player.Sees("games/list"))
                player.ClickWhenReady("manage/games");
            player.ClickWhenReady("games/edit-0");
            while (!player.Sees("wizard/premade"))
                player.ClickWhenReady("wizard/next");
        }

        public void OpenIconEditor()
        {
            if (!player.Sees("wizard/draw"))
                player.OpenIconPage();
            player.ClickWhenReady("wizard/draw");
            player.Wait(0.3);
        }

        /// <summary>Drags between two points of the work area, counted in its own units from its middle.</summary>
        public void DragInWorkArea(Vector2 from, Vector2 to)
        {
            var area = player.Require("icon-editor/work-area");
            player.Drag(area.ToGlobal(from), area.ToGlobal(to));
        }

        public void WheelInWorkArea(float notches)
        {
            var centre = player.Require("icon-editor/work-area").Bounds.Centre;
            player.Wheel(centre.X, Stage.Height - centre.Y, notches);
            player.Wait(0.4);
        }

        /// <summary>Does whatever the guide asks, by mouse and only where the light is, until the tutorial is over.</summary>
        public void FollowIconTutorial(Action<int>? onStep = null)
        {
            var lastStep = player.Game.Ui.ThreeTab.IconCreator.Tutorial.LastIconCreatorStep;
            while (player.Find("icon-tutorial") is IconTutorialView overlay)
            {
                var step = lastStep.Value;
                onStep?.Invoke(step);
                player.Wait(0.25);
                if (overlay.OpenHole is { } hole)
                    player.Obey(overlay.Mouse.Picture, hole);
                if (lastStep.Value == step)
                    player.ClickWhenReady("icon-tutorial/continue", atMostSeconds: 1);
            }
        }

        private void Obey(string? hint, Rect hole)
        {
            if (hint == "icon-editor/mouse-wheel")
                player.WheelInWorkArea(-4);
            else if (hint is not null)
                player.DragInWorkArea(new(60, 0), new(56, 12));
            else
            {
                var spot = hole.At(new(0.42f, 0.3f));
                player.Tap(spot.X, Stage.Height - spot.Y);
            }
        }
    }
}
