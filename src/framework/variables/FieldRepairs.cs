using System.Globalization;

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

    /// <summary>A field that was stored as what it can never hold, as its JSON text, and what it reads as instead.</summary>
    public void Note(string field, string stored, string problem, string readsAs) =>
        _lines.Add($"{_path}{field} was stored as {stored}, which {problem}; it reads as {readsAs}.");

    /// <summary>An entry of a list or a dictionary that can never be, and so is not read at all.</summary>
    public void LeftOut(string entry, string stored, string problem) =>
        _lines.Add($"{_path}{entry} was stored as {stored}, which {problem}; it is left out.");

    /// <summary>
    /// Puts right a field that only its record can judge, with the others. What it reads as is told in words where its
    /// value would not say it.
    /// </summary>
    public void Mend<T>(ref T value, T readsAs, string field, string problem, string? readsAsText = null)
    {
        Note(field, string.Create(CultureInfo.InvariantCulture, $"{value}"), problem,
            readsAsText ?? string.Create(CultureInfo.InvariantCulture, $"{readsAs}"));
        value = readsAs;
    }
}
