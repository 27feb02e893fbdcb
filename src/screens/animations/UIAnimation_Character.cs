namespace Sorting.Screens;

public enum CharacterAnimationState
{
    Idle,
    ScaredPaw,
    Glasses,
    Crazy,
}

/// <summary>The cat of the home screen, in one of its four poses. Its pivot is between its feet.</summary>
public sealed class UIAnimation_Character : UIBehaviour_Component
{
    private readonly Mascot _mascot = new Mascot().Zoomed(0.82f);

    public UIAnimation_Character() => this.Named("character").With(_mascot);

    public MascotPose? Pose => _mascot.Active ? _mascot.Pose : null;

    public void ChangeState(CharacterAnimationState state)
    {
        _mascot.Active = Enum.IsDefined(state);
        _mascot.Pose = state switch
        {
            CharacterAnimationState.ScaredPaw => MascotPose.ScaredPaw,
            CharacterAnimationState.Glasses => MascotPose.Glasses,
            CharacterAnimationState.Crazy => MascotPose.Crazy,
            _ => MascotPose.Wave,
        };
    }

    /// <summary>A sequence that was cut short must not leave its pose for the next visit.</summary>
    public override void Deactivated()
    {
        base.Deactivated();
        ChangeState(CharacterAnimationState.Idle);
    }
}
