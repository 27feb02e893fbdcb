/*
 * Pairs simple types with their serializers, so that storage, defaults and announcements all come
 * from the shared generic base. Only CountVariable adds a rule of its own, which applies when a
 * text is loaded.
 */
namespace Larkspin;

public class IntVariable(string key = "", int defaultValue = 0)
    : _ReactiveVariable_CustomSerialized<int, CustomSerializer_Int>(key, defaultValue);

/// <summary>A number of things, which is never below 0: a stored negative count is read as 0.</summary>
public class CountVariable(string key = "", int defaultValue = 0) : IntVariable(key, defaultValue)
{
    /// <summary>
    /// Serialized_Load calls this on the parsed value when the serializer found no problem in the
    /// text. A stored -3 becomes 0, and the returned problem is logged and leaves the variable
    /// dirty, so the 0 is saved in its place.
    /// </summary>
    private protected override string? Mend(ref int value)
    {
        if (value >= 0)
            return null;

        value = 0;
        return "is below 0";
    }
}

public sealed class BoolVariable(string key = "", bool defaultValue = false)
    : _ReactiveVariable_CustomSerialized<bool, CustomSerializer_Bool>(key, defaultValue);

public sealed class FloatVariable(string key = "", float defaultValue = 0)
    : _ReactiveVariable_CustomSerialized<float, CustomSerializer_Float>(key, defaultValue);

public sealed class StringVariable(string key = "", string defaultValue = "")
    : _ReactiveVariable_CustomSerialized<string, CustomSerializer_String>(key, defaultValue);

public sealed class DateTimeVariable(string key = "", DateTime defaultValue = default)
    : _ReactiveVariable_CustomSerialized<DateTime, CustomSerializer_DateTime>(key, defaultValue);

public sealed class ColorVariable(string key = "", Color defaultValue = default)
    : _ReactiveVariable_CustomSerialized<Color, CustomSerializer_Color>(key, defaultValue);
