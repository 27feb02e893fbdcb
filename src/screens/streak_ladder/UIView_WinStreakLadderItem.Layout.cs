/*
 * Lays out a ladder row once, from the constructor, with the podium and chest on one side and, on
 * the other, the title and one shared place for the streak bar, the lock and the tick. ReloadView
 * later picks which of those three is active.
 */
namespace Sorting.Screens;

public sealed partial class UIView_WinStreakLadderItem
{
    public const float RowHeight = 340;

    private const float TextX = 190;
    private const float StateY = -44;

    private readonly Image _highlightView = new Image(Surfaces.GoldRim(56)).Named("highlight").Stretch(-20);
    private readonly Image _artView = new() { Width = 230 };
    private readonly Image _podiumCarpetView = new();
    private readonly Label _titleView = new Label(TextStyles.Heading) { Wraps = false }.Sized(520, 100);
    private readonly Bar _streakView = new Bar(Green).Named("streak").Sized(440, 92);
    private readonly Icon _streakIconActiveView = new(Icons.Fire, 132);
    private readonly LockTag _lockedView = new() { Active = false };
    private readonly Badge _completedView = Badge.Tick().Named("completed");

    private void Build()
    {
        // The lock and the tick start inactive because ReloadView leaves both alone when
        // InitializeAsActive is set; a row that stands alone would otherwise show them over its
        // streak bar.
        _completedView.Active = false;
        this.Sized(960, RowHeight).With(
            _highlightView,
            new Image(Surfaces.Card(Cream)).Stretch(),
            new Image(PodiumArt.Podium) { _podiumCarpetView }.At(-275, -62).Zoomed(0.7f),
            _artView.At(-275, 52),
            _titleView.At(TextX, 84),
            _streakView.With(_streakIconActiveView.At(Anchors.Left, y: 12)).At(TextX + 20, StateY),
            _lockedView.At(TextX, StateY).Zoomed(1.4f),
            _completedView.At(TextX, StateY).Zoomed(1.2f));
    }
}
