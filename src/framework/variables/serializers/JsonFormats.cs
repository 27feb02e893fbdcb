/*
 * Builds two sets of System.Text.Json options that differ only in the test that picks which
 * members are stored. The choice is made in a modifier of the type resolver, which runs when the
 * serializer builds its description of a type, not for each value. The same modifier renames
 * vector members, makes read-only fields settable and guards lists against null entries, so a type
 * needs no attributes for these.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Larkspin;

/// <summary>The two JSON forms of stored records. Both refuse a null where the record's declaration allows none.</summary>
public static class JsonFormats
{
    /// <summary>
    /// Takes fields, and properties that have a setter and a compiler-generated getter, which is
    /// how an auto-property is told from a computed one. A member whose type implements the
    /// non-generic IDictionary is left out.
    /// </summary>
    public static JsonSerializerOptions Fields { get; } = Create(IsStoredField);

    public static JsonSerializerOptions Full { get; } = Create(_ => true);

    /// <summary>
    /// A reference cycle is written as null instead of throwing, and NaN and the infinities are
    /// written as named literals, which plain JSON numbers cannot express.
    /// </summary>
    private static JsonSerializerOptions Create(Func<JsonPropertyInfo, bool> isStored) => new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { record => ChooseMembers(record, isStored) } },
    };

    private static void ChooseMembers(JsonTypeInfo record, Func<JsonPropertyInfo, bool> isStored)
    {
        // The loop runs over a copy because it removes members from the list itself, which would
        // otherwise break the enumeration.
        foreach (var member in record.Properties.ToArray())
        {
            // NonSerialized excludes a member from both forms, whatever the test says.
            if (!isStored(member) || member.AttributeProvider?.IsDefined(typeof(NonSerializedAttribute), false) == true)
            {
                record.Properties.Remove(member);
                continue;
            }

            // A vector's X is stored under the key "x"; member names of other types keep their
            // case.
            if (record.Type == typeof(Vector2) || record.Type == typeof(Vector3))
                member.Name = member.Name.ToLowerInvariant();
            // The serializer gives a read-only field no setter, so reading would skip it;
            // reflection supplies one. This must precede the null check below, which wraps
            // whatever setter the member has by then.
            if (member.AttributeProvider is FieldInfo { IsInitOnly: true } readOnlyField && member.Get is not null)
                member.Set = readOnlyField.SetValue;
            if (member.Set is { } set && ForbidsNullEntries(member))
                member.Set = (owner, list) => set(owner, WithoutNulls(list, member.Name));
        }
    }

    // A settable auto-property is a field in all but spelling.
    private static bool IsStoredField(JsonPropertyInfo member) =>
        !member.PropertyType.IsAssignableTo(typeof(IDictionary))
        && (member.AttributeProvider is not PropertyInfo property
            || (member.Set is not null && property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true));

    /// <summary>
    /// Nullable annotations are enforced by the serializer for a member itself but not for the
    /// entries of a list, hence this check. An array gives its element type, another list its first
    /// type argument: List&lt;string&gt; is guarded, while List&lt;string?&gt; and int[] are not.
    /// </summary>
    private static bool ForbidsNullEntries(JsonPropertyInfo member)
    {
        if (!member.PropertyType.IsAssignableTo(typeof(IList)))
            return false;

        var list = member.AttributeProvider switch
        {
            FieldInfo field => new NullabilityInfoContext().Create(field),
            PropertyInfo property => new NullabilityInfoContext().Create(property),
            _ => null,
        };
        return (list?.ElementType ?? list?.GenericTypeArguments.FirstOrDefault())
            is { Type.IsValueType: false, ReadState: NullabilityState.NotNull };
    }

    /// <summary>
    /// A list that is itself null passes through to the setter; only a null inside one throws, and
    /// that stops the read.
    /// </summary>
    private static object? WithoutNulls(object? list, string name) =>
        list is IList entries && entries.Contains(null) ? throw new JsonException($"{name} holds a null entry.") : list;
}
