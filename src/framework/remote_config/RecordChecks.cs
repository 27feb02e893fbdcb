namespace Larkspin;

/// <summary>
/// The checks that many records make. Each gives what is wrong, naming the field, or null, so that a record's
/// <see cref="ICheckedRecord.FindProblem"/> chains them with <c>??</c>.
/// </summary>
public static class RecordChecks
{
    /// <summary>The first problem that the check finds among the parts of a record.</summary>
    public static string? FirstProblem<T>(this IEnumerable<T> parts, Func<T, string?> check) =>
        parts.Select(check).FirstOrDefault(problem => problem is not null);

    /// <summary>The first problem among the entries of a list, with the place of the entry in it.</summary>
    public static string? FirstProblem<T>(this IEnumerable<T> entries, string name, Func<T, string?> check) =>
        entries.Select((entry, index) => check(entry) is { } problem ? $"{name}[{index}]: {problem}" : null).FirstProblem(p => p);

    /// <summary>For a count, a price, a time or an amount that the player is given.</summary>
    public static string? NotNegative(string name, int value) =>
        value < 0 ? $"{name} must not be negative, but is {value}." : null;

    public static string? NotNegative(string name, IEnumerable<int> values) =>
        values.FirstProblem(value => NotNegative(name, value));

    /// <summary>For a factor or a worth: NaN and the infinities are refused too.</summary>
    public static string? NotNegative(string name, float value) =>
        float.IsFinite(value) && value >= 0 ? null : $"{name} must be a number of at least 0, but is {value}.";

    public static string? NotNegative(string name, IEnumerable<float> values) =>
        values.FirstProblem(value => NotNegative(name, value));

    public static string? Between(string name, int value, int least, int most) =>
        value >= least && value <= most ? null : $"{name} must be from {least} to {most}, but is {value}.";

    /// <summary>NaN and the infinities are refused too.</summary>
    public static string? Between(string name, float value, float least, float most) =>
        value >= least && value <= most ? null : $"{name} must be from {least} to {most}, but is {value}.";

    /// <summary>No entry of a reward may take anything away.</summary>
    public static string? Rewards(string name, ItemEntryArray? rewards) =>
        rewards?.itemEntries.FirstOrDefault(entry => entry?.amount < 0) is { } negative
            ? $"The rewards of {name} must not be negative, but {negative.item} is {negative.amount}."
            : null;
}
