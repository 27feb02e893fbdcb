/*
 * Holds the review bar's controls and puts them together. The arrow buttons call the loading
 * methods directly, while the constructor attaches handlers to the fields and the dropdown after
 * Build has run.
 */
namespace Sorting.Debug;

public sealed partial class UIView_Debug_ReviewLevels
{
    private readonly DebugField _levelIdView = new DebugField("review_id", "Level ID").Flexed(1.2f);
    private readonly DebugField _seedView = new DebugField("review_seed", "Seed").Flexed(0.8f);
    private readonly DebugField _themeIdView = new DebugField("review_theme", "Theme").Flexed(0.95f);
    /// <summary>
    /// The option's index is cast to LevelDifficulty and back elsewhere in this class, so the order
    /// of PlayedDifficulties must match the enum's values, starting at 0.
    /// </summary>
    private readonly Dropdown _difficultyView =
        Choice("review_difficulty", [.. GameData.PlayedDifficulties.Select(difficulty => $"{difficulty}")]).Flexed(1.25f);

    private readonly UIView_Debug_LevelInfo _levelInfoView;

    private static KitButton Step(string name, Sprite glyph, Action onClick) =>
        KitButton.Icon(glyph, Blue, onClick).Named(name).Sized(ControlHeight, ControlHeight);

    /// <summary>
    /// Needs _levelInfoView, so the constructor must create that first.
    /// </summary>
    private void Build()
    {
        // The bar starts hidden; Open shows it and the close button hides it again.
        Active = false;
        var close = KitButton.Close(() => Active = false).Named("review_close").Zoomed(0.6f);
        var bar = UIBehaviour_DebugLevelBars.Bar(
            new Row(Gap, _levelInfoView.Flexed(1), close).StretchX(),
            new DebugLine(
                Step("review_previous", Glyphs.Back(Blue), LoadPreviousLevel),
                _levelIdView,
                _seedView,
                _themeIdView,
                _difficultyView,
                Step("review_next", Glyphs.Forward(Blue), LoadNextLevel)),
            Note("Enter loads what is typed. Another difficulty also runs the solver."));

        // As high as the counter, so that no power-up peeks over it.
        (bar.Spacing, bar.Padding) = (34, new Insets(36, 60, 36, 72));
        Add(bar);
    }
}
