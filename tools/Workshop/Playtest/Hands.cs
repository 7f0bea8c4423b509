namespace CartridgeMogul.Workshop;

/// <summary>What a scripted player can do. Coordinates are pixels of a screenshot, from its top left corner.</summary>
public static class Hands
{
    // Long enough for the camera to tell a drag from a tap.
    private const int DragSteps = 24;

    extension(Player player)
    {
        /// <summary>Scrolls the widget into view, then presses and releases on it.</summary>
        public void Click(string target) => player.Click(player.Require(target));

        /// <summary>Scrolls the widget into view, and tells whether it can then be clicked.</summary>
        public bool BringIntoReach(Widget widget)
        {
            for (var node = widget.Parent; node is not null; node = node.Parent)
            {
                if (node is ScrollView { Scrollable: true } list && player.AimAt(widget) is null)
                    list.Reveal(widget);
            }
            return player.AimAt(widget) is not null;
        }

        public void Click(Widget widget)
        {
            player.BringIntoReach(widget);
            if (player.AimAt(widget) is not { } point)
            {
                var obstacle = widget is Button { Interactable: false } ? "disabled" : "covered";
                throw new PlaytestException($"\"{widget.FullName}\" is {obstacle}. {player.Describe()}");
            }
            player.Press(point);

            // A hand follows a button that is still popping up, but only if it must: a list takes any move for a drag.
            player.Release(widget.Bounds.Contains(point) ? point : player.AimAt(widget) ?? point);
        }

        /// <summary>Waits until the widget can be clicked, then clicks it.</summary>
        public void ClickWhenReady(string target, double atMostSeconds = 60)
        {
            player.WaitUntil(() => player.CanClick(target), atMostSeconds);
            player.Click(target);
        }

        public void Tap(float x, float y) => player.Hold(x, y, 0);

        public void Hold(float x, float y, double seconds)
        {
            player.Press(FromScreenshot(x, y));
            player.Wait(seconds);
            player.Release(FromScreenshot(x, y));
        }

        public void Drag(float x1, float y1, float x2, float y2) =>
            player.Drag(FromScreenshot(x1, y1), FromScreenshot(x2, y2));

        /// <summary>Drags between two points of the canvas.</summary>
        public void Drag(Vector2 from, Vector2 to)
        {
            player.Press(from);
            for (var step = 1; step <= DragSteps; step++)
            {
                player.Session.Input.Move(Vector2.Lerp(from, to, Ease.InOutSine.At(step / (float)DragSteps)));
                player.Frame();
            }
            player.Release(to);
        }

        /// <summary>Positive notches scroll up.</summary>
        public void Wheel(float x, float y, float notches) =>
            player.Send(input => input.Wheel(FromScreenshot(x, y), notches));

        public void Type(string text) => player.Send(input => input.Type(text));

        public void PressKey(Key key) => player.Send(input => input.PressKey(key));

        /// <summary>These two take points of the canvas.</summary>
        public void Press(Vector2 point) => player.Send(input => input.Press(point));

        public void Release(Vector2 point) => player.Send(input => input.Release(point));

        private void Send(Action<InputQueue> act)
        {
            if (player.Session.IsPaused)
                throw new PlaytestException("The game is minimised.");
            act(player.Session.Input);
            player.Frame();
        }
    }

    private static Vector2 FromScreenshot(float x, float y) => new(x, Stage.Height - y);
}
