/*
 * Show takes each new reading of the clock and starts a phase when its threshold is reached. The
 * flags keep a running phase from restarting with every reading, and the routine of the last phase
 * reads the stored seconds afresh before each blink.
 */
namespace Sorting.Board;

/// <summary>The red light in the timer: two blinks at half a minute, then ever faster in the last ten seconds.</summary>
internal sealed class TimerWarning : Image
{
    private const int WarningSeconds = 30;
    private const int LastSeconds = 10;
    private const float Brightest = 0.8f;

    private static readonly AudioData WarningSound = new(Sounds.Warning);

    private int _secondsLeft;
    private bool _oneMinuteTriggered;
    private bool _tenSecondsPhaseActive;

    public TimerWarning() : base(TimerArt.Warning) => Alpha = 0;

    public void Show(int secondsLeft)
    {
        _secondsLeft = secondsLeft;
        // A clock that rises above a threshold rearms its phase: after extra time lifts 25 seconds
        // to 60, the blinks come again at 30.
        _oneMinuteTriggered &= secondsLeft <= WarningSeconds;
        _tenSecondsPhaseActive &= secondsLeft <= LastSeconds;
        if (secondsLeft <= WarningSeconds && !_oneMinuteTriggered)
            BlinkTwice();

        if (secondsLeft <= LastSeconds && !_tenSecondsPhaseActive)
        {
            Stop();
            _tenSecondsPhaseActive = true;
            Run(BlinkEverFaster());
        }
    }

    public void Stop()
    {
        KillRoutines();
        KillTweens();
        _oneMinuteTriggered = _tenSecondsPhaseActive = false;
        Alpha = 0;
    }

    private void BlinkTwice()
    {
        _oneMinuteTriggered = true;
        KillTweens();
        this.Sequence().Append(this.FadeTo(Brightest, 0.5f)).Append(this.FadeTo(0, 0.5f)).Loops(2);
        if (_secondsLeft > 0)
            WarningSound.Play();
    }

    private IEnumerator<Wait> BlinkEverFaster()
    {
        while (_secondsLeft > 0)
        {
            // At 10 seconds a blink takes 1 second and the wait is 1.5; at 5 they are 0.7 and 1.
            // The wait is the longer, so KillTweens does not cut a blink short.
            float calm = Math.Min(1, (float)_secondsLeft / LastSeconds);
            float halfBlink = 0.2f + (0.3f * calm);
            KillTweens();
            this.Sequence()
                .Append(this.FadeTo(Brightest, halfBlink).Ease(Ease.OutSine))
                .Append(this.FadeTo(0, halfBlink).Ease(Ease.InSine));
            yield return Wait.Seconds(calm + 0.5f);
        }

        Stop();
    }
}
