namespace Sorting.Debug;

/// <summary>Has its button extend the time of unlimited lives.</summary>
public sealed class UIButton_DebugLivesUnlimited(LivesManager livesManager, int minutes) : _ButtonElement
{
    public override void OnButtonClick()
    {
        livesManager.AddUnlimitedTime(minutes);
        Button.Say($"Lives are unlimited for {TimeSpan.FromSeconds(livesManager.GetUnlimitedSeconds())}.");
    }
}
