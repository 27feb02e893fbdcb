/*
 * Presents one chapter according to where the player's level stands against it. Initialize gives
 * the card its chapter and draws it; each later activation draws it again. The card does not
 * subscribe to the level, so a change while it is on show needs a call to ReloadView.
 */
namespace Sorting.Screens;

/// <summary>A chapter's card in the collections: reached, next in line behind frosted glass, or still locked.</summary>
public sealed partial class UIView_ThemeProgressionCollectionItem : UIBehaviour_Component
{
    private readonly ThemeProgressionManager _chapters;
    private readonly IntVariable _playerLevel;

    public UIView_ThemeProgressionCollectionItem(ThemeProgressionManager chapters, IntVariable playerLevel)
    {
        (_chapters, _playerLevel) = (chapters, playerLevel);
        Build();
    }

    /// <summary>The chapter's theme.</summary>
    public string Id { get; private set; } = "";

    /// <summary>The chapter lies beyond the next one.</summary>
    public bool IsLocked { get; private set; }

    public void Initialize(string id)
    {
        Id = Name = id;
        ReloadView();
    }

    public override void Activated()
    {
        base.Activated();
        ReloadView();
    }

    public void ReloadView()
    {
        // With no chapter for the Id, the card keeps what it last showed.
        if (_chapters.GetChapter(Id) is not { } chapter)
            return;

        var (level, start, end) = (_playerLevel.Value, _chapters.GetStartLevel(chapter), chapter.end_level);
        var next = _chapters.GetNextChapter(level);
        var (isReached, isNext) = (level >= start, chapter == next);
        // With no next chapter the comparison to null is false and nothing is locked. If the next
        // one ends at 20, a chapter ending at 30 is locked.
        IsLocked = end > next?.end_level;

        ShowArt(IsLocked ? null : _chapters.GetChapterPreviewArt(Id), isBlurred: isNext);
        ShowFrame(isReached ? CompletedFrame : isNext ? NextFrame : InactiveFrame);
        _titleView.Text = _chapters.GetLocalizedTitle(chapter).Replace(": ", ":\n");
        _unlockTextView.Text = ThemeProgressionManager.GetLocalizedUnlockText(start);
        _unlockTextView.Active = isNext || IsLocked;
        _completedView.Active = isReached;
        _nextChapterView.Active = _progressBarView.Active = isNext;
        _lockView.Active = !isReached;
        // Before the start the bar counts towards it, after that towards the end: for a chapter
        // from 10 to 20, level 5 passes 5 and 10, level 12 passes 12 and 20.
        if (level < end)
            _progressBarView.Show(level, isReached ? end : start);
    }
}
