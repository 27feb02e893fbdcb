namespace Sorting.Screens;

/// <summary>The counters and the settings button along the top of the home screen.</summary>
public sealed class HomeTopBar : Node
{
    /// <summary>The middle of the gem counter, from the middle of the stage's top edge.</summary>
    public static readonly Vector2 GemsPosition = new(-13, -127);

    public HomeTopBar(UIView_LivesDisplay lives, UIView_GemsDisplay gems, UIView_ShieldsDisplay shields, UIStateBase settings)
    {
        this.At(Anchors.Top, y: GemsPosition.Y).With(
            lives.At(-515, 0),
            gems.At(GemsPosition.X, 0),
            shields.At(405, 0),
            KitButton.Icon(Icons.Gear, Blue).Named("settings").At(682, 0).With(new UIButton_ChangeState(settings)));
    }
}
