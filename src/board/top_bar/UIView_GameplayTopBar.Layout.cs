/*
 * Builds the node tree of the top bar and keeps hold of the labels and counters that the reload
 * methods fill later. The constructor docks a strip as wide as the stage and places the pieces on
 * it from left to right, with the finished timer passed in. The Out calls assign the readonly
 * fields in the midst of that expression, so a piece taken out of the tree leaves its field unset.
 */
namespace Sorting.Board;

public sealed partial class UIView_GameplayTopBar
{
    /// <summary>The middle of the fascia, below the top edge.</summary>
    private const float Line = -110;

    private readonly Label _levelTextView;
    private readonly CollectedCounter _starsView;
    private readonly CollectedCounter _butterfliesView;
    private readonly CollectedCounter _gemsShardsView;
    /// <summary>
    /// Shown together with the shards, on bonus boards only; ReloadViewCounters switches both.
    /// </summary>
    private readonly UIView_ComboBar _comboView;

    public UIView_GameplayTopBar(
        BoardManager boardManager,
        BonusLevelManager bonusLevel,
        AnimationsManager flights,
        DifficultySkin skin,
        UIView_GameTimer timer,
        Action onPause)
    {
        // The Board property reads through this field, so it has to be set before the bar is
        // activated.
        _boardManager = boardManager;
        this.Sized(Stage.Width, Skin.TopBarHeight * Art.Units).Docked(Anchors.Top).With(
            new Image { Touchable = true }.Stretch().Skinned(skin, "top_bar"),
            PauseButton(skin, onPause).At(Anchors.TopLeft, 110, Line),
            new Image().Sized(318, 122).At(Anchors.TopLeft, 380, Line).Skinned(skin, "counter").With(
                new Label(TextStyles.On(Blue, 67)) { Name = "level", Wraps = false }
                    .Sized(276, 90).At(0, 7).Skinned(skin).Out(out _levelTextView)),
            DifficultyFlag(skin).At(Anchors.TopLeft, 380, -208),
            timer.At(Anchors.Top, y: Line),
            new Row(spacing: 32)
            {
                new CollectedCounter(Icons.Star, flights.StarsCounterReference, 220).Named("stars").Out(out _starsView),
                new CollectedCounter(Icons.Butterfly, flights.ButterflyCounterReference, 250)
                    .Named("butterflies").Out(out _butterfliesView),
                new CollectedCounter(Icons.Shard, flights.ShardsCounterReference, 220).Named("shards").Out(out _gemsShardsView),
                new UIView_ComboBar(boardManager, bonusLevel).Out(out _comboView),
            }.Sized(502, 120).At(Anchors.TopRight, -288, Line));
    }

    /// <summary>
    /// Face and glyph are skinned under separate names, so a skin can treat each in its own way.
    /// </summary>
    private static KitButton PauseButton(DifficultySkin skin, Action onPause)
    {
        var button = KitButton.Icon(Glyphs.Pause(Blue), Blue, onPause).Named("pause");
        button.Face.Skinned(skin, "pause_bg");
        button.IconView.Skinned(skin, "pause_icon");
        return button;
    }

    /// <summary>
    /// The label is made first because it is used twice: as a child of the flag and as the text
    /// that UIView_ThemeDifficultyLabel works on. Placed at -208, the flag hangs just under the
    /// level counter: that one is 122 high round -110 and ends at -171, and the flag, 70 high,
    /// begins at -173.
    /// </summary>
    private static Image DifficultyFlag(DifficultySkin skin)
    {
        var label = new Label(TextStyles.On(Blue, 48)) { Name = "difficulty", Wraps = false }.Sized(210, 60).Skinned(skin);
        return new Image().Sized(280, 70).Skinned(skin, "flag").With(label, new UIView_ThemeDifficultyLabel(skin, label));
    }
}
