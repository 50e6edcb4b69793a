/*
 * Turns an event into one line of JSON: Write builds the object in memory, WriteMember picks the
 * form of each value by its runtime type and calls itself for nested tables, and the finished text
 * goes to the journal in a single append.
 */
using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform.Analytics;

/// <summary>A bounded file under <c>analytics/</c> with one JSON object a line, each with its time and its kind.</summary>
internal sealed class EventJournal(string name)
{
    /// <summary>
    /// The relaxed encoder leaves characters such as &lt; and &amp; unescaped, which suits a log
    /// file but not text placed in HTML.
    /// </summary>
    private static readonly JsonWriterOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Journal journal = new($"analytics/{name}.jsonl");

    /// <summary>Members without a value are left out.</summary>
    public void Write(string kind, params ReadOnlySpan<(string Name, object? Value)> members)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so this block must end before the text
        // is read.
        using (var json = new Utf8JsonWriter(line, Format))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow);
            json.WriteString("kind", kind);
            foreach (var (member, value) in members)
                WriteMember(json, member, value);
            json.WriteEndObject();
        }

        journal.Append(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    private static void WriteMember(Utf8JsonWriter json, string member, object? value)
    {
        switch (value)
        {
            case null:
                break;
            case bool flag:
                json.WriteBoolean(member, flag);
                break;
            // NaN and the infinities have no JSON number form; they miss these guards and fall
            // through to the default, which writes them as strings.
            case int or long:
            case float single when float.IsFinite(single):
            case double number when double.IsFinite(number):
                json.WritePropertyName(member);
                json.WriteRawValue(InvariantText.Of(value));
                break;
            case IReadOnlyDictionary<string, object> table:
                json.WriteStartObject(member);
                // Null items are left out here too, since they take the same path.
                foreach (var (key, item) in table)
                    WriteMember(json, key, item);
                json.WriteEndObject();
                break;
            // Items lose their type: a list of 1 and 2 becomes ["1","2"].
            case IList list:
                json.WriteStartArray(member);
                foreach (var item in list)
                    json.WriteStringValue(InvariantText.Of(item));
                json.WriteEndArray();
                break;
            default:
                json.WriteString(member, InvariantText.Of(value));
                break;
        }
    }
}
