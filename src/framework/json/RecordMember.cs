using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Larkspin;

/// <summary>A public field or property of a record.</summary>
internal sealed class RecordMember
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly MemberInfo _info;
    private readonly Func<object, object?> _get;
    private readonly Action<object, object?>? _set;
    private readonly Lazy<NullabilityInfo> _nullability;
    private readonly Lazy<WithinAttribute?> _bounds;

    private RecordMember(FieldInfo field)
    {
        (_info, _get, _set, Type, IsField) = (field, field.GetValue, field.SetValue, field.FieldType, true);
        _nullability = new(() => new NullabilityInfoContext().Create(field));
        _bounds = new(field.GetCustomAttribute<WithinAttribute>);
        bool isCoordinate = field.DeclaringType == typeof(Vector2) || field.DeclaringType == typeof(Vector3);
        Name = isCoordinate ? field.Name.ToLowerInvariant() : field.Name;
    }

    private RecordMember(PropertyInfo property)
    {
        (_info, _get, Type, Name) = (property, property.GetValue, property.PropertyType, property.Name);
        _set = property.GetSetMethod() is null ? null : property.SetValue;
        _nullability = new(() => new NullabilityInfoContext().Create(property));
        _bounds = new(property.GetCustomAttribute<WithinAttribute>);
        IsField = _set is not null && property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true;
    }

    public string Name { get; }

    public Type Type { get; }

    /// <summary>A settable auto-property is a field in all but spelling.</summary>
    public bool IsField { get; }

    public bool IsDictionary => Type.IsAssignableTo(typeof(IDictionary));

    public bool CanBeSet => _set is not null;

    /// <summary>What the declaration says of nulls in the member and in its entries.</summary>
    public NullabilityInfo Nullability => _nullability.Value;

    /// <summary>The bounds that the member's declaration holds a stored number to, if any.</summary>
    public WithinAttribute? Bounds => _bounds.Value;

    private bool IsIgnored => _info.IsDefined(typeof(NonSerializedAttribute)) || _info.IsDefined(typeof(JsonIgnoreAttribute));

    private int Order => _info.GetCustomAttribute<JsonPropertyOrderAttribute>()?.Order ?? 0;

    /// <summary>A type's own properties, then its fields, then those of its base.</summary>
    public static IEnumerable<RecordMember> AllOf(Type record)
    {
        List<RecordMember> members = [];
        for (var type = record; type is not null; type = type.BaseType)
        {
            members.AddRange(type.GetProperties(Declared).Where(IsReadable).Select(property => new RecordMember(property)));
            members.AddRange(type.GetFields(Declared).Select(field => new RecordMember(field)));
        }

        return members.DistinctBy(member => member.Name).Where(member => !member.IsIgnored).OrderBy(member => member.Order);
    }

    public object? Get(object record) => _get(record);

    public void Set(object record, object? value) => _set?.Invoke(record, value);

    /// <exception cref="JsonException">The value is a null, or holds one, that the declaration does not allow.</exception>
    public object? Checked(object? value) => value switch
    {
        null when IsNeverNull(_nullability.Value) => throw new JsonException($"{Name} is null."),
        IList entries when entries.Contains(null) && IsNeverNull(EntryOf(_nullability.Value)) =>
            throw new JsonException($"{Name} holds a null entry."),
        _ => value,
    };

    /// <summary>What the declaration of a list or an array says of its entries, or of a dictionary of its values.</summary>
    public static NullabilityInfo? EntryOf(NullabilityInfo? list) =>
        list?.ElementType ?? list?.GenericTypeArguments.LastOrDefault();

    public static bool IsNeverNull(NullabilityInfo? declared) => declared?.ReadState == NullabilityState.NotNull;

    private static bool IsReadable(PropertyInfo property) => property.GetGetMethod()?.GetParameters() is [];
}
