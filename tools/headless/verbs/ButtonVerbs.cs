namespace Sorting.Tools;

/// <summary>Presses buttons by name as a patient player does: once they show, answer and have come to rest.</summary>
public static class ButtonVerbs
{
    private const float SettleSeconds = 0.5f;
    private const int MostWheelTurns = 40;
    private const float NearTheMiddle = 300;

    extension(HeadlessGame game)
    {
        /// <summary>Every button that the pointer could press now.</summary>
        public IEnumerable<Button> ReachableButtons() =>
            game.Host.Root.FindAll<Button>().Where(button => button.IsInteractable && game.Host.CanHit(button));

        /// <summary>The button of that name which the pointer could press now, if there is one.</summary>
        public Button? Reachable(string name) =>
            game.Host.Root.FindAll<Button>()
                .LastOrDefault(button => button.Name == name && button.IsInteractable && game.Host.CanHit(button));

        public Button WaitFor(string name)
        {
            Rect? lastSeen = null;
            game.RunUntil(
                () =>
                {
                    var before = lastSeen;
                    lastSeen = game.Reachable(name)?.StageBounds;
                    return lastSeen is { } bounds && bounds.Center == before?.Center;
                },
                what: $"'{name}' can be pressed");
            return game.Reachable(name) ?? throw new InvalidOperationException($"'{name}' has gone.");
        }

        /// <summary>Clicks each button as soon as it can, and returns in the frame of the last click.</summary>
        public void Click(params string[] names)
        {
            foreach (string name in names)
                game.Host.Click(game.WaitFor(name));
        }

        /// <summary>Clicks each button, scrolling to it if need be, and gives what it opens the time to do so.</summary>
        public void Press(params string[] names)
        {
            foreach (string name in names)
            {
                if (game.Reachable(name) is null && game.Host.Root.Find<Button>(name) is { } outOfReach)
                    game.ScrollTo(outOfReach);
                game.Click(name);
                game.Run(SettleSeconds);
            }
        }

        /// <summary>The same for one of several buttons that share a name.</summary>
        public void Press(Button button)
        {
            game.ScrollTo(button);
            game.Host.Click(button);
            game.Run(SettleSeconds);
        }

        /// <summary>Turns the mouse wheel until a node of a list is within reach, and as near the middle as it gets.</summary>
        public void ScrollTo(Node node)
        {
            if (node.FindAbove<ScrollView>() is not { } list)
                return;

            bool IsThere() => Math.Abs(list.Offset - list.OffsetOf(node)) <= NearTheMiddle && game.Host.CanHit(node);
            for (int turns = 0; turns < MostWheelTurns && !IsThere(); turns++)
            {
                game.Host.Wheel(list.StageBounds.Center, Math.Sign(list.Offset - list.OffsetOf(node)));
                game.Run(SettleSeconds);
            }
        }
    }
}
