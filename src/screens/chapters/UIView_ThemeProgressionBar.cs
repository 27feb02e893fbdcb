/*
 * Shows how many levels of the current chapter are done, and whether its gift is earned.
 * ReloadView runs on activation, on a change of the player's level and on a change of language,
 * and sets the bar without animation. SetFinalState then moves a bar that was held one level back
 * to the real state. Both end in Show, which owns the fill, the delayed caption and the full
 * effects.
 */
namespace Sorting.Screens;

/// <summary>The chapter's title over the levels played on the way to its next gift.</summary>
public sealed partial class UIView_ThemeProgressionBar : UIBehaviour_Component
{
    private const float ValueDelay = 0.33f;

    private static readonly AudioData ProgressAudioData = new(Sounds.Fill);

    private readonly ThemeProgressionManager _chapters;
    private readonly IntVariable _playerLevel;
    private readonly BoardManager? _boardManager;
    private Routine? _lateValue;

    /// <param name="boardManager">With one, the bar hides for a bonus level.</param>
    public UIView_ThemeProgressionBar(
        ThemeProgressionManager chapters, IntVariable playerLevel, BoardManager? boardManager = null)
    {
        (_chapters, _playerLevel, _boardManager) = (chapters, playerLevel, boardManager);
        Build();
        this.OnLanguage(ReloadView);
    }

    /// <summary>Shows the state before the level that was just won, until <see cref="SetFinalState"/> moves it on.</summary>
    public bool showPreviousStateIfCompleted { get; init; }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_playerLevel.Subscribe(ReloadView));
        ReloadView();
    }

    public void ReloadView()
    {
        int level = _playerLevel.Value;
        // The player's level has already risen when a win is shown, so at level 10 the bar is
        // drawn for level 9, provided that level has a chapter.
        if (showPreviousStateIfCompleted && _chapters.GetChapter(level - 1) is not null)
            level--;

        var chapter = _chapters.GetChapter(level);
        // Without a board manager the pattern cannot match, so the bonus check never hides the
        // bar.
        Active = chapter is not null && _chapters.IsActive && _boardManager is not { BoardData.IsBonus: true };
        if (chapter is null || !Active)
            return;

        _titleView.Text = _chapters.GetLocalizedTitle(chapter);
        Show(_chapters.GetProgressionLevel(level), _chapters.GetProgressionEndLevel(level), animate: false);
    }

    public void SetFinalState(bool animate)
    {
        KillTweens(complete: true);
        int level = _playerLevel.Value;
        var (current, next) = (_chapters.GetProgressionLevel(level), _chapters.GetProgressionEndLevel(level));
        // Progress of 0 means the level just won closed its chapter. Both numbers then become the
        // end of the previous level's progression, so a chapter of 10 ends on a full 10/10 instead
        // of starting the next one at 0.
        if (showPreviousStateIfCompleted && current == 0)
            current = next = _chapters.GetProgressionEndLevel(level - 1);
        Show(current, next, animate);
    }

    public void CheckIfFull(int current, int target) =>
        _fullShine.Active = _fullGlow.Active = _fullParticles.Active = current >= target;

    private void Show(int current, int target, bool animate)
    {
        // A target of 0 counts as full, which also avoids dividing by zero; 3 of 12 gives 0.25.
        float share = target > 0 ? (float)current / target : 1;
        // A caption still waiting from an earlier call would otherwise overwrite the newer
        // numbers.
        _lateValue?.Kill();
        if (animate)
        {
            _progressBarView.FillAmount = share;
            ProgressAudioData.Play();
            // The caption follows the fill by a third of a second, while the full effects below
            // change at once.
            _lateValue = After(ValueDelay, WriteValue);
        }
        else
        {
            _progressBarView.SetFillAmountInstant(share);
            WriteValue();
        }

        CheckIfFull(current, target);

        void WriteValue() => _progressBarView.Captioned($"{Localization.Text("level")} {current}/{target}");
    }
}
