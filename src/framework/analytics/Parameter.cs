/*
 * Pairs a name with a boxed value and a tag that tells which of three kinds the value is.
 */
namespace Larkspin;

/// <summary>One named value of an analytics event: a text, a whole number or a fraction.</summary>
public readonly record struct Parameter
{
    public enum ParameterType
    {
        String,
        Long,
        Double,
    }

    public Parameter(string name, string? value) : this(name, value, ParameterType.String) { }

    /// <summary>
    /// There is no kind for booleans, so true is kept as the text "true" with the type String.
    /// </summary>
    public Parameter(string name, bool value) : this(name, value ? "true" : "false") { }

    public Parameter(string name, long value) : this(name, value, ParameterType.Long) { }

    public Parameter(string name, double value) : this(name, value, ParameterType.Double) { }

    /// <summary>
    /// The public constructors all end here, each with the tag that fits its value.
    /// </summary>
    private Parameter(string name, object? value, ParameterType type) =>
        (parameterName, parameterValue, Type) = (name, value, type);

    public string parameterName { get; }

    public object? parameterValue { get; }

    public ParameterType Type { get; }

    /// <summary>
    /// The invariant culture keeps the decimal point the same everywhere: ("speed", 0.5) gives
    /// "speed: 0.5 (Double)".
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"{parameterName}: {parameterValue} ({Type})");
}
