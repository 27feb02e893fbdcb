namespace Larkspin;

/// <summary>Scrolls the view that it is added to back to a place, by default its start, when the screen opens afresh.</summary>
public sealed class UI_ScrollRectNormalizer(float normalizedPosition = 0, float delay = 0.1f) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        if (Behaviour is not { IsResumed: true })
            WhileActivated(Routine.After(Math.Max(delay, 0), () => ((ScrollView)Node).Progress = normalizedPosition));
    }
}
