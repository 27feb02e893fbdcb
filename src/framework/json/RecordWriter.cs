/*
 * Turns an object graph into JSON text by recursion. ToText makes one writer for one call, Write
 * picks a form from the value's runtime type, and the list, dictionary and record methods hand
 * what they hold back to Write. A record's members and their order come from the format's
 * RecordShape.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Larkspin;

/// <summary>Writes a value as compact JSON, with members' names as keys and enumerations as integers.</summary>
internal sealed class RecordWriter(JsonFormat format, Utf8JsonWriter json)
{
    /// <summary>
    /// Holds the records on the path from the root to the current value. They are compared by
    /// reference, so a record nested in another that merely equals it is still written in full.
    /// </summary>
    private readonly HashSet<object> _openRecords = new(ReferenceEqualityComparer.Instance);

    public static string ToText(JsonFormat format, object? value)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            new RecordWriter(format, json).Write(value);
        // Read only after the using block, because disposing the writer flushes its last bytes
        // into the buffer.
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    private void Write(object? value)
    {
        // Order matters: string, bool and DateTime are IConvertible too, and string and
        // IDictionary are also IEnumerable, so the narrower cases must come first.
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case DateTime moment:
                json.WriteStringValue(moment);
                break;
            case IConvertible number:
                WriteNumber(number);
                break;
            case IDictionary dictionary:
                WriteDictionary(dictionary);
                break;
            case IEnumerable entries:
                WriteList(entries);
                break;
            // Add returns false for a record that is still open, which sends it to the default
            // case. Removing it afterwards lets one record appear twice side by side.
            case not null when _openRecords.Add(value):
                WriteRecord(value);
                _openRecords.Remove(value);
                break;
            default:
                // Nothing, or a record that contains itself.
                json.WriteNullValue();
                break;
        }
    }

    private void WriteNumber(IConvertible number)
    {
        var culture = CultureInfo.InvariantCulture;
        // Enumerations take the integer path. Fractions are written raw from their own text, so a
        // float 0.1 stays 0.1 instead of widening to a double's digits. NaN and the infinities
        // have no JSON number and become strings.
        if (number is not (float or double or decimal))
            json.WriteNumberValue(number.ToInt64(culture));
        else if (double.IsFinite(number.ToDouble(culture)))
            json.WriteRawValue(number.ToString(culture), skipInputValidation: true);
        else
            json.WriteStringValue(number.ToString(culture));
    }

    private void WriteDictionary(IDictionary dictionary)
    {
        json.WriteStartObject();
        foreach (DictionaryEntry entry in dictionary)
        {
            // An enumeration used as a key is written by its name, unlike one used as a value.
            json.WritePropertyName(FormattableString.Invariant($"{entry.Key}"));
            Write(entry.Value);
        }

        json.WriteEndObject();
    }

    private void WriteList(IEnumerable entries)
    {
        json.WriteStartArray();
        foreach (object? entry in entries)
            Write(entry);
        json.WriteEndArray();
    }

    private void WriteRecord(object record)
    {
        json.WriteStartObject();
        foreach (var member in format.ShapeOf(record.GetType()).Members)
        {
            json.WritePropertyName(member.Name);
            Write(member.Checked(member.Get(record)));
        }

        json.WriteEndObject();
    }
}
