using System.Text;
using System.Text.Json;

namespace FiveDawns.Platform.Storage;

/// <summary>Reads and writes the settings file format: one JSON object of string keys to 32-bit integers.</summary>
internal static class SettingsFile
{
    // Our own file is a few hundred bytes; anything this large is not ours and is not worth reading.
    private const long MaxBytes = 1024 * 1024;

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        // The file is meant to be readable and editable by hand, so forgive the usual hand-editing slips.
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Reads the file at <paramref name="path"/> into <paramref name="values"/> (untouched on failure). Entries whose
    /// value is not a 32-bit integer are left out and named in <paramref name="skippedKeys"/>.
    /// </summary>
    /// <returns>False with the reason in <paramref name="problem"/> when the file cannot be used at all.</returns>
    public static bool TryRead(string path, Dictionary<string, int> values, List<string> skippedKeys, out string problem)
    {
        try
        {
            if (new FileInfo(path).Length > MaxBytes)
            {
                problem = "larger than " + MaxBytes + " bytes";
                return false;
            }
            return TryParse(File.ReadAllBytes(path), values, skippedKeys, out problem);
        }
        catch (Exception e) when (FileErrors.IsFileSystemError(e))
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>The file content for <paramref name="values"/>, keys in ordinal order so the file diffs cleanly.</summary>
    public static byte[] Serialize(Dictionary<string, int> values)
    {
        string[] keys = [.. values.Keys];
        Array.Sort(keys, StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (string key in keys)
                writer.WriteNumber(key, values[key]);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static bool TryParse(byte[] bytes, Dictionary<string, int> values, List<string> skippedKeys, out string problem)
    {
        try
        {
            using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes), ReadOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the top level is " + document.RootElement.ValueKind + ", not an object";
                return false;
            }
            var read = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int value))
                    read[entry.Name] = value;
                else
                    skippedKeys.Add(entry.Name);
            }
            foreach (var (key, value) in read)
                values[key] = value;
            problem = "";
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or DecoderFallbackException)
        {
            problem = "not valid JSON: " + e.Message;
            return false;
        }
    }

    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsMemory(3) : bytes;
}
