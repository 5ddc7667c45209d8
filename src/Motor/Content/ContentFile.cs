using System.Text.Json;

namespace Motor.Content;

/// <summary>Reads whole content files; one that cannot be read, or is not the JSON it should be, is a content error naming it.</summary>
internal static class ContentFile
{
    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    public static byte[] ReadBytes(string path) => Read(path, File.ReadAllBytes);

    public static string[] ReadLines(string path) => Read(path, File.ReadAllLines);

    /// <summary>The file's UTF-8 parsed as it is on disk (a leading byte order mark allowed), never decoded to text first.</summary>
    public static JsonDocument ParseJson(string path)
    {
        ReadOnlyMemory<byte> utf8 = ReadBytes(path);
        if (utf8.Span.StartsWith(Utf8Bom)) utf8 = utf8[Utf8Bom.Length..];
        try
        {
            return JsonDocument.Parse(utf8);
        }
        catch (JsonException e)
        {
            throw new ContentException(path, null, null, $"is not valid JSON: {e.Message}");
        }
    }

    private static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, null, null, $"cannot be read: {e.Message}");
        }
    }
}
