using System.Globalization;

namespace Larkspin;

/// <summary>
/// A value with a storage key, a default and a text form. Setting it marks it for saving and has its subscribers run
/// in the dispatcher's next update, never inside the setter.
/// </summary>
public class _ReactiveVariable_CustomSerialized<T, TSerializer> : DisplayStringValueAsset, IValueChanger<T>, ISerialized
    where TSerializer : _CustomSerializer<T>, new()
{
    private const string DeserializingError =
        "Error deserializing {0} with value {1} and default value {2} with exception {3} and stacktrace {4}";

    private static readonly TSerializer Serializer = new();

    private readonly SimpleEvent _onValueChanged = new();
    private readonly Action _announce;

    // Makes a fresh copy of the default for each reset, so that no edit in place can reach it. Its text is written only
    // when it is asked for, as writing and reading back the default of every variable held up the loading.
    private readonly Func<T> _freshDefault;
    private string? _defaultText;
    private string? _serialized;
    private T _value;

    /// <param name="defaultValue">Copied, so that what is done to it afterwards changes nothing here.</param>
    public _ReactiveVariable_CustomSerialized(string key, T defaultValue)
        : this(key, CopiesOf(defaultValue))
    {
    }

    /// <param name="freshDefault">Makes the default anew, equal each time and sharing nothing with another.</param>
    private protected _ReactiveVariable_CustomSerialized(string key, Func<T> freshDefault)
    {
        Key = key;
        _freshDefault = freshDefault;
        _value = freshDefault();
        _announce = Announce;
    }

    private protected _ReactiveVariable_CustomSerialized(string key, ReadOnlySpan<char> defaultText)
        : this(key, ReadingsOf(defaultText.ToString(), out string text)) => _serialized = _defaultText = text;

    public string Key { get; }

    public string? MigrationKey { get; init; }

    public bool isDirty { get; set; }

    /// <summary>The text last loaded or produced.</summary>
    public string Serialized
    {
        get => _serialized ??= DisplayDefaultValue;
        private set => _serialized = value;
    }

    /// <summary>Raised each time the storage takes the variable's text.</summary>
    public SimpleEvent onSave { get; } = new();

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            isDirty = true;
            OnValueSet();
        }
    }

    public override string DisplayValue => Serializer.Serialize(_value);

    public override string DisplayDefaultValue => _defaultText ??= Serializer.Serialize(_freshDefault());

    public IDisposable Subscribe(Action callback) => _onValueChanged.Subscribe(callback);

    public void Unsubscribe(Action callback) => _onValueChanged.Unsubscribe(callback);

    /// <summary>For a record that was edited in place: marks it for saving and runs the subscribers at once.</summary>
    public void ForceSerialize()
    {
        isDirty = true;
        Announce();
    }

    /// <summary>Returns to a fresh copy of the default, without saving it or telling anyone.</summary>
    public virtual void SetDefaultValue()
    {
        _serialized = _defaultText;
        _value = _freshDefault();
    }

    public string Serialized_Save()
    {
        if (isDirty)
            Serialized = Serializer.Serialize(_value);
        isDirty = false;
        onSave.Invoke();
        return Serialized;
    }

    /// <summary>
    /// Takes the value from a text. One that cannot be used is logged, and the default stands in; one that can be mended,
    /// a number that is no number, a count below 0, a state that is none or a field of a stored record that it can never
    /// hold, is logged and mended, and the rest is kept.
    /// </summary>
    public void Serialized_Load(string text)
    {
        bool isMended = false;
        try
        {
            var repairs = new FieldRepairs();
            var value = KeepsWhatCanBeRead ? Serializer.Deserialize(text, repairs) : Serializer.Deserialize(text);
            string? problem = Serializer.FindProblem(text) ?? Mend(ref value);
            if (problem is not null)
                StorageLogger.Warning(
                    $"{Key} was stored as \"{text}\", which {problem}; it reads as {Serializer.Serialize(value)}.");

            foreach (string line in repairs.Lines)
                StorageLogger.Warning($"{Key}.{line}");
            Value = Checked(value);
            Serialized = text;
            isMended = problem is not null || repairs.Lines.Count > 0;
        }
        catch (Exception failure)
        {
            string line = string.Format(
                CultureInfo.InvariantCulture,
                DeserializingError,
                Key,
                text,
                DisplayDefaultValue,
                failure.Message,
                failure.StackTrace);
            CoreLogger.Exception(new InvalidDataException(line));
            SetDefaultValue();
            OnValueSet();
        }

        // What was mended is stored mended, so that the damage is reported once.
        isDirty = isMended;
    }

    /// <summary>
    /// Whether a text is read field by field, keeping what can be read of it, as a stored one is; otherwise one field that
    /// cannot be read refuses the whole.
    /// </summary>
    private protected virtual bool KeepsWhatCanBeRead => true;

    protected virtual void OnValueSet() => Dispatcher.RunOnMain(_announce);

    /// <summary>Puts right a value that was read but can never be; says what was wrong, or null when nothing was.</summary>
    private protected virtual string? Mend(ref T value)
    {
        // A stored state that its enumeration does not name reads as the default, as one inside a stored record does.
        if (!KeepsWhatCanBeRead || value is not Enum state || Enum.IsDefined(typeof(T), state))
            return null;

        value = _freshDefault();
        return "is no state";
    }

    protected void Announce()
    {
        _onValueChanged.Invoke();
        OnDisplayValueChanged.Invoke();
    }

    private static Func<T> CopiesOf(T value)
    {
        var kept = Serializer.Copy(value);
        return () => Serializer.Copy(kept);
    }

    private static Func<T> ReadingsOf(string text, out string kept)
    {
        kept = text;
        return () => Serializer.Deserialize(text);
    }

    private protected static T Checked(T value) =>
        value is ICheckedRecord record && record.FindProblem() is { } problem ? throw new InvalidDataException(problem) : value;
}
