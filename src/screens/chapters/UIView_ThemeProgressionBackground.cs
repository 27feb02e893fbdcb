/*
 * Builds and swaps the decorations behind a level as chapter and bonus themes load. ReloadView
 * replaces the chapter's set and then passes through ReloadBonusLevelView, which decides which set
 * is visible and refreshes the wall's colour.
 */
namespace Sorting.Screens;

/// <summary>The wall behind a level, in the colour and the decorations of its chapter or of the bonus levels.</summary>
public sealed class UIView_ThemeProgressionBackground : UIBehaviour_Component
{
    private readonly ThemeProgressionManager _chapters;
    private readonly Box _view = new Box(Teal.Base).Stretch();
    private readonly Node _decorationsParent = new Node().Stretch();
    private Node? _backgroundDecoration;
    private Node? _bonusBackgroundDecoration;

    public UIView_ThemeProgressionBackground(ThemeProgressionManager chapters)
    {
        _chapters = chapters;
        this.Stretch().With(_view, _decorationsParent);
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_chapters.OnThemeAssetsLoaded.Subscribe(ReloadView));
        WhileActivated(_chapters.OnBonusLevelAssetsChanged.Subscribe(ReloadBonusLevelView));
        // The events report only later changes, so the present state is drawn here by hand.
        if (_chapters.ThemeLoaded)
            ReloadView();
        else
            ReloadBonusLevelView(_chapters.BonusLevelThemeLoaded);
    }

    public void ReloadView()
    {
        // The old set goes first, so repeated loads or activations do not pile up decorations.
        _backgroundDecoration?.Destroy();
        _backgroundDecoration = Create(_chapters.BackgroundDecorationsTemplate);

        // A chapter's theme that arrives during a bonus level must not show through the bonus decorations.
        ReloadBonusLevelView(_chapters.BonusLevelThemeLoaded);
    }

    public void ReloadBonusLevelView(bool state)
    {
        _backgroundDecoration?.Active = !state;
        if (state)
        {
            // A repeated true keeps the set that already exists.
            _bonusBackgroundDecoration ??= Create(_chapters.BonusBackgroundDecorationTemplate);
        }
        else
        {
            _bonusBackgroundDecoration?.Destroy();
            // Set to null so that the next bonus level builds a fresh set through the ??= above.
            _bonusBackgroundDecoration = null;
        }

        _view.Color = _chapters.GameplayBackgroundColor;
    }

    /// <summary>
    /// Without a template there are no decorations, and the wall shows its colour alone.
    /// </summary>
    private Node? Create(Func<Node>? template) =>
        template is null ? null : ThemeProgressionDecorations.Create(template, _decorationsParent, _chapters);
}
