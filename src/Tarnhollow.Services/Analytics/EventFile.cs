/*
 * Writes analytics events as one JSON object per line, for the analytics services that each hold
 * an instance. Append builds the whole line in memory through Write, then hands it to the run's
 * data folder in a single call. A failure of the folder costs the event but does not reach the
 * caller.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Tarnhollow.Services;

/// <summary>
/// A file of JSON lines in the data folder. When it is full it replaces its one predecessor, so the two never take
/// much more than twice <see cref="MaxLength"/>.
/// </summary>
internal sealed class EventFile(string name)
{
    private const int MaxLength = 256 * 1024;

    /// <summary>
    /// Limits the log to one warning per run of failures; the next append that succeeds arms it
    /// again.
    /// </summary>
    private bool _isFailing;

    public void Append(string kind, params ReadOnlySpan<(string Name, object? Value)> fields)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the line is read, since disposal flushes its last
        // bytes into the buffer.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow);
            json.WriteString("kind", kind);
            foreach (var (field, value) in fields)
                Write(json, field, value);
            json.WriteEndObject();
        }

        try
        {
            var folder = Run.Current.Data;
            if (folder.Append(name + ".jsonl", [.. line.WrittenSpan, (byte)'\n']) >= MaxLength)
                folder.Rename(name + ".jsonl", name + ".old.jsonl");
            _isFailing = false;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            if (!_isFailing)
                Log.Warning($"Analytics events are being dropped: {exception.Message}");
            _isFailing = true;
        }
    }

    private static void Write(Utf8JsonWriter json, string field, object? value)
    {
        switch (value)
        {
            // A null field is left out, so an event without a valueToSum has no such property.
            case null:
                break;
            case bool flag:
                json.WriteBoolean(field, flag);
                break;
            case int number:
                json.WriteNumber(field, number);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumber(field, number);
                break;
            case IReadOnlyDictionary<string, object> map:
                json.WriteStartObject(field);
                foreach (var (key, item) in map)
                    Write(json, key, item);
                json.WriteEndObject();
                break;
            // Other types become invariant text, and so do NaN and the infinities, which JSON
            // numbers cannot express.
            default:
                json.WriteString(field, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
