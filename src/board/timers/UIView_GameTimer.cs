/*
 * Draws the level time straight from the game variables and keeps no time of its own. ReloadView
 * does all the drawing and runs on each GameplayTimerChangedEvent, when the board data changes,
 * and once on activation. Blink and frost run on by themselves, so they are stopped explicitly:
 * both on deactivation, the blink for new board data, and the frost for a cancelled freeze.
 */
namespace Sorting.Board;

/// <summary>Shows the level time. It blinks when time runs short, and frosts over while a freeze is spent.</summary>
public sealed class UIView_GameTimer : UIBehaviour_Component
{
    private readonly GameVariables _variables;
    private readonly BoardEvents _events;
    private readonly TimersManager _timers;
    private readonly PowerUpsManager _powerUps;
    private readonly Label _textView;
    private readonly TimerFrost _freezeView;
    private readonly TimerWarning _timeEndingBlink;

    public UIView_GameTimer(
        LiveBoard board, TimersManager timers, PowerUpsManager powerUps, AnimationsManager flights, DifficultySkin skin)
    {
        _variables = board.Variables;
        _events = board.Events;
        _timers = timers;
        _powerUps = powerUps;
        // Keeps frost and warning inside the frame's border: of 431 by 189 units, 393 by 148 are
        // left.
        var window = new Insets(Left: 19, Top: 19, Right: 19, Bottom: 22);
        Add(new FlightTarget(flights.TimerReference, new Image().Sized(431, 189).Skinned(skin, "frame").With(
            new TimerFrost().Stretch(window).Out(out _freezeView),
            new TimerWarning().Named("warning").Stretch(window).Out(out _timeEndingBlink),
            new Icon(Icons.Stopwatch, 96).At(-131, 4),
            new Label(TextStyles.Timer) { Name = "time", Wraps = false }.Sized(260, 110).At(52, 4).Out(out _textView))));
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_events.GameplayTimerChangedEvent.Subscribe(ReloadView));
        WhileActivated(_events.BoardDataChanged.Subscribe(StartAfresh));
        WhileActivated(_events.TimeFreezeCancelRequestedEvent.Subscribe(_freezeView.StopAnimateFreezeView));
        // Events that came before the subscriptions were missed, so the current values are drawn
        // at once.
        ReloadView();
    }

    public override void Deactivated()
    {
        base.Deactivated();
        _timeEndingBlink.Stop();
        _freezeView.StopAnimateFreezeView();
    }

    // One level can follow another without the screen closing, and must not inherit its blinking.
    private void StartAfresh()
    {
        _timeEndingBlink.Stop();
        ReloadView();
    }

    private void ReloadView()
    {
        var time = TimeSpan.FromSeconds(_variables.GameplayTime.Value);
        // 125 seconds read as 02:05.
        _textView.Text = $"{time.Minutes:00}:{time.Seconds:00}";
        _timeEndingBlink.Show(_variables.GameplayTime.Value);
        // While a freeze is being spent the ticks leave the level time alone but still raise the
        // event, so the frost follows the remaining frozen seconds under an unchanged text.
        _freezeView.TryAnimateFreezeView(
            _variables.GameplayTimeFreeze.Value, _powerUps.GetPower(PowerUps.TimerFreeze), _timers.IsGameplayTimerRunning);
    }
}
