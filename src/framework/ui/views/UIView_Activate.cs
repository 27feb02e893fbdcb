namespace Larkspin;

/// <summary>Exists, with all that it holds, only from its screen's opening to the very start of its closing.</summary>
public sealed class UIView_Activate : UIBehaviour_Component
{
    public UIView_Activate() => Active = false;

    public override void Activated()
    {
        base.Activated();
        Active = true;
    }

    public override void Deactivated()
    {
        base.Deactivated();
        Active = false;
    }
}
