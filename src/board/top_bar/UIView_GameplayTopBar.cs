/*
 * Fills the top bar from the board's data and redraws it on events for as long as it is activated.
 * A new level or new board data reloads everything, while narrower events reload just the counters
 * or the level's name. Stars go their own way: each StarCollected event adds one to the number on
 * show, and only a full reload sets it to the board's total.
 */
using System.Globalization;

namespace Sorting.Board;

/// <summary>The strip above the board: pause, the level's name, its timer, and the counters of what it has to collect.</summary>
public sealed partial class UIView_GameplayTopBar : UIBehaviour_Component
{
    private static readonly HapticData StarsHitHapticData = new(HapticData.PresetType.LightImpact);

    private readonly BoardManager _boardManager;
    /// <summary>
    /// The number in the caption, which may differ from Board.StarsCollected until the next full
    /// reload.
    /// </summary>
    private int _starsDisplayed;

    private BoardData Board => _boardManager.BoardData;

    public override void Activated()
    {
        base.Activated();
        var events = _boardManager.Events;
        // The board has its own count of displayed stars, separate from _starsDisplayed, which
        // ReloadViewAll sets below.
        Board.StarsDisplayed = (int)Board.StarsCollected;
        WhileActivated(_boardManager.Variables.PlayerLevel.Subscribe(ReloadViewAll));
        WhileActivated(events.BoardDataChanged.Subscribe(ReloadViewAll));
        WhileActivated(events.ItemsCounterChangedEvent.Subscribe(ReloadViewCounters));
        WhileActivated(events.ButterflyCollectedEvent.Subscribe(ReloadViewCounters));
        WhileActivated(events.SavedWithFreeEditModeEvent.Subscribe(ReloadLevelView));
        WhileActivated(events.StarCollected.Subscribe(OnStarCollected));
        ReloadViewAll();

        // By then the butterflies of an event that has ended are gone from a resumed board.
        WhileActivated(Routine.NextFrame(ReloadViewCounters));
        // The height of the bar's lower edge above the middle of the stage: a stage of 2000 and a
        // bar of 200 would give 800.
        _boardManager.Tuning.VisibilityLimitVariable.Value = (Stage.Height / 2) - Height;
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void OnStarCollected()
    {
        StarsHitHapticData.Play();
        // Counts on from the number on show: 4 becomes 5 even if the board has already collected
        // more.
        ShowStars(_starsDisplayed + 1);
    }

    private void ReloadViewAll()
    {
        ReloadLevelView();
        ReloadViewCounters();
        _starsView.Active = Board.TotalStars > 0;
        ShowStars((int)Board.StarsCollected);
    }

    /// <summary>
    /// PlayerLevel counts from 0, so a value of 4 is shown as level 5. A bonus board has no number,
    /// and an asterisk marks free edit mode.
    /// </summary>
    private void ReloadLevelView()
    {
        string name = Board.IsBonus
            ? Localization.Text("bonus_level")
            : $"{Localization.Text("level_short")} {_boardManager.Variables.PlayerLevel.Value + 1}";
        _levelTextView.Text = Board.FreeEditMode ? $"{name}*" : name;
    }

    private void ReloadViewCounters()
    {
        _butterfliesView.Active = Board.ButterfliesTotal > 0;
        _butterfliesView.Caption.Text = $"{Board.ButterfliesCollected}/{Board.ButterfliesTotal}";
        _gemsShardsView.Active = _comboView.Active = Board.IsBonus;
        _gemsShardsView.Caption.Text = Digits(Board.GemsShardsCollected);
    }

    /// <summary>
    /// Sets field and caption together, so that the next star counts on from what the player sees.
    /// </summary>
    private void ShowStars(int stars) => _starsView.Caption.Text = Digits(_starsDisplayed = stars);
}
