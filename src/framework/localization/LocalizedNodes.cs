namespace Larkspin;

/// <summary>Makes labels and other nodes follow the player's language.</summary>
public static class LocalizedNodes
{
    /// <summary>Shows a key's text, in whichever language is current, until the label is given another key or text.</summary>
    public static T Localized<T>(this T label, string key, params object?[] values) where T : Label
    {
        if (label.Get<KeyedText>() is not { } text)
            label.Add(text = new KeyedText(label));
        text.Show(key, values);
        return label;
    }

    /// <summary>Runs the action now, and again whenever the node must be shown in another language.</summary>
    public static T OnLanguage<T>(this T node, Action write) where T : Node
    {
        write();
        return node.With(new Rewriter(write));
    }

    private sealed class Rewriter(Action write) : LanguageFollower
    {
        protected override void Rewrite() => write();
    }

    private sealed class KeyedText(Label label) : LanguageFollower
    {
        private (string Key, object?[] Values, string? Text) _shown;

        public void Show(string key, object?[] values)
        {
            label.Text = Localization.Text(key, values);
            _shown = (key, values, label.Text);
        }

        protected override void Rewrite()
        {
            if (label.Text == _shown.Text)
                Show(_shown.Key, _shown.Values);
        }
    }
}
