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
            game.Use($"page_{page}");
        }

        /// <summary>Presses a button, having scrolled to it if need be.</summary>
        public void Use(string name)
        {
            game.ScrollTo<Button>(name);
            game.PressWhenReady(name);
            game.Run(SettleSeconds);
        }

        public void Choose(string dropdown, string option)
        {
            game.Use(dropdown);
            game.Use(option);
        }

        /// <summary>Types over a field's text, and leaves the field with the focus.</summary>
        public void Fill(string name, string text)
        {
            game.Host.Click(game.ScrollTo<TextField>(name));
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

        private T ScrollTo<T>(string name) where T : Node
        {
            var node = game.Shown<T>(name);
            if (!game.Host.CanHit(node) && node.FindAbove<ScrollView>() is { } scroll)
                scroll.Offset = scroll.OffsetOf(node);
            return node;
        }
    }
}
