namespace Larkspin;

/// <summary>Rewrites a node's texts when the language changes, or when the node is next shown after a change.</summary>
internal abstract class LanguageFollower : Component
{
    private readonly LanguageVariable _language = Localization.System.CurrentLanguage;
    private SystemLanguage _writtenIn = Localization.System.CurrentLanguage.Value;

    protected abstract void Rewrite();

    protected override void OnEnabled()
    {
        Own(_language.Subscribe(RewriteIfStale));
        RewriteIfStale();
    }

    private void RewriteIfStale()
    {
        if (_writtenIn == _language.Value)
            return;

        _writtenIn = _language.Value;
        Rewrite();
    }
}
