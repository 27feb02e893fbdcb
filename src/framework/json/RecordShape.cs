using System.Reflection;
using System.Text.Json;

namespace Larkspin;

/// <summary>Which members of a type are stored, in what order, and how one is made from their values.</summary>
internal sealed class RecordShape(Type type, Func<RecordMember, bool> isStored)
{
    private readonly ConstructorInfo? _positional =
        !type.IsValueType && type.GetConstructors() is [var only] && only.GetParameters().Length > 0 ? only : null;

    public RecordMember[] Members { get; } = [.. RecordMember.AllOf(type).Where(isStored)];

    /// <summary>Makes the record. A member with no value keeps its default.</summary>
    public object Create(Dictionary<RecordMember, object?> values)
    {
        object record = (_positional is null
            ? Activator.CreateInstance(type)
            : _positional.Invoke(Array.ConvertAll(_positional.GetParameters(), parameter => TakeArgument(parameter, values))))
            ?? throw new JsonException($"A {type.Name} cannot be made.");
        foreach (var (member, value) in values)
            member.Set(record, value);
        return record;
    }

    private object? TakeArgument(ParameterInfo parameter, Dictionary<RecordMember, object?> values) =>
        Array.Find(Members, each => each.Name.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase)) is { } member
        && values.Remove(member, out object? value)
            ? value
            : parameter.HasDefaultValue ? parameter.DefaultValue : null;
}
