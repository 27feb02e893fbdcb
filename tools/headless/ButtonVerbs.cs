namespace Sorting.Tools;

/// <summary>Presses buttons by name as a patient player does: once they show, answer and have come to rest.</summary>
public static class ButtonVerbs
{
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

        public void PressWhenReady(string name) => game.Host.Click(game.WaitFor(name));
    }
}
