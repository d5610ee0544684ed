/*
 * Appends each event to a file as a line of JSON. Append builds the line before it takes the lock,
 * then checks the path, moves a full file aside and writes, so threads sharing an instance cannot
 * mix their lines. I/O and access failures are caught, the first is logged, and the event is lost.
 */
using System.Buffers;
using System.Text.Json;

namespace Ads;

/// <summary>One JSON line an event. A full file becomes the ".old" file, so the two together never outgrow twice the cap.</summary>
public sealed class EventFile(string path, long cap = 256 * 1024)
{
    readonly Lock gate = new();
    bool hasWarned;

    public void Append(string name, IEnumerable<EventParameter> parameters)
    {
        var line = Line(name, parameters);
        lock (gate)
        {
            try
            {
                // Writing to a pipe waits for a reader, and would hold the game for ever.
                if (Runtime.Disk.KindOf(path) is PathKind.Folder or PathKind.Other) throw new IOException($"{path} is not a plain file.");
                // With a cap of 262144, a file of 262000 bytes and a line of 200 make 262200, so
                // the file moves first and replaces an earlier ".old". Reaching the cap exactly
                // does not move it.
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > cap)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllBytes(path, line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!hasWarned) Log.Warning($"Analytics events are not being written: {failure.Message}");
                hasWarned = true;
            }
        }
    }

    static ReadOnlySpan<byte> Line(string name, IEnumerable<EventParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, which must happen before the newline is
        // added.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.Now);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                switch (value)
                {
                    case long integer: json.WriteNumber(key, integer); break;
                    case double real: json.WriteNumber(key, real); break;
                    // Takes text or null; another type, even a boxed int, fails the cast, outside
                    // Append's try.
                    default: json.WriteString(key, (string)value); break;
                }
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.Write("\n"u8);
        return line.WrittenSpan;
    }
}
