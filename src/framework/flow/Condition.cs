namespace Larkspin;

/// <summary>A yes-or-no question that a view or a controller can be given as a rule.</summary>
public abstract class Condition
{
    public abstract bool IsValid { get; }
}
