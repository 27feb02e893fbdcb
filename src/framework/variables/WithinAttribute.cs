using System.Globalization;

namespace Larkspin;

/// <summary>
/// A stored whole number that only ever holds a value from one bound to the other: one read outside them reads as the
/// least, and is logged under its key and field.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class WithinAttribute(long least, long most) : Attribute
{
    public long Least { get; } = least;

    public long Most { get; } = most;

    /// <summary>What is wrong with a value outside the bounds.</summary>
    public virtual string Problem => string.Create(CultureInfo.InvariantCulture, $"is not from {Least} to {Most}");

    public bool Holds(long value) => value >= Least && value <= Most;
}

/// <summary>A number of things, or of times, which is never below 0: one stored below 0 reads as 0.</summary>
public sealed class CountAttribute() : WithinAttribute(0, long.MaxValue)
{
    public override string Problem => "is below 0";
}
