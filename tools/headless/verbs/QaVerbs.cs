namespace Sorting.Tools;

/// <summary>Uses the testers' tools by pointer and keyboard.</summary>
public static class QaVerbs
{
    private const float SettleSeconds = 0.5f;

    extension(HeadlessGame game)
    {
        /// <summary>Taps the middle of the node of that name, whatever lies there.</summary>
        public void Tap(string name, int times)
        {
            var middle = game.Shown<Node>(name).StageBounds.Center;
            for (int tap = 0; tap < times; tap++)
                game.Host.Click(middle);
        }

        /// <summary>Opens the debug screen by the hidden taps, and turns to a page.</summary>
        public void OpenDebug(string page)
        {
            game.WaitFor("debug_first");
            game.Tap("debug_first", times: 5);
            game.Tap("debug_second", times: 5);
            game.Press($"page_{page}");
        }

        public void Choose(string dropdown, string option) => game.Press(dropdown, option);

        /// <summary>Types over a field's text, and leaves the field with the focus.</summary>
        public void Fill(string name, string text)
        {
            var field = game.Shown<TextField>(name);
            game.ScrollTo(field);
            game.Host.Click(field);
            game.Host.PressKey(Key.SelectAll);
            game.Host.Type(text);
        }

        public void Enter(string name, string text)
        {
            game.Fill(name, text);
            game.Host.PressKey(Key.Enter);
            game.Run(SettleSeconds);
        }

        public T Shown<T>(string name) where T : Node =>
            game.Host.Root.FindAll<T>().LastOrDefault(node => node.Name == name)
            ?? throw new InvalidOperationException($"No {typeof(T).Name} '{name}' is showing.");
    }
}
