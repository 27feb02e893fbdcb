using System.Globalization;
using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>The fields of a stored record that were put right as it was read, a line each.</summary>
public sealed class FieldRepairs
{
    private readonly List<string> _lines;
    private readonly string _path;

    public FieldRepairs() : this([], "")
    {
    }

    private FieldRepairs(List<string> lines, string path) => (_lines, _path) = (lines, path);

    /// <summary>Each names its field, what was stored and what it reads as.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>The same repairs, for a part of the record, whose fields are named after the part.</summary>
    public FieldRepairs Inside(string part) => new(_lines, $"{_path}{part}.");

    /// <summary>A field whose stored text cannot be read as its type, so that it keeps its default.</summary>
    public void Unreadable(string field, string stored, string type, string readsAs) =>
        _lines.Add($"{_path}{field} was stored as {stored}, which cannot be read as {type}; it reads as {readsAs}.");

    /// <summary>A number of things, or of times, which is never below 0.</summary>
    public void Count(ref int value, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        if (value < 0)
            Mend(ref value, 0, field, "is below 0");
    }

    /// <summary>A value from one that the record knows to another; any other reads as the least.</summary>
    public void Within(ref int value, int least, int most, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        if (value < least || value > most)
            Mend(ref value, least, field, string.Create(CultureInfo.InvariantCulture, $"is not from {least} to {most}"));
    }

    /// <summary>A value that the enumeration names; any other reads as its first.</summary>
    public void State<T>(ref T value, [CallerArgumentExpression(nameof(value))] string field = "") where T : struct, Enum
    {
        if (!Enum.IsDefined(value))
            Mend(ref value, default, field, "is no state");
    }

    /// <summary>Puts any field right. What it reads as is told in words where its value would not say it.</summary>
    public void Mend<T>(ref T value, T readsAs, string field, string problem, string? readsAsText = null)
    {
        string shown = readsAsText ?? string.Create(CultureInfo.InvariantCulture, $"{readsAs}");
        _lines.Add(string.Create(
            CultureInfo.InvariantCulture, $"{_path}{field} was stored as {value}, which {problem}; it reads as {shown}."));
        value = readsAs;
    }
}
