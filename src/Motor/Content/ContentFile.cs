using System.Text.Json;

namespace Motor.Content;

/// <summary>Reads whole content files; one that cannot be read, or is not the JSON it should be, is a content error naming it.</summary>
internal static class ContentFile
{
    public static byte[] ReadBytes(string path) => Read(path, File.ReadAllBytes);

    public static string[] ReadLines(string path) => Read(path, File.ReadAllLines);

    public static JsonDocument ParseJson(string path)
    {
        var text = Read(path, File.ReadAllText);
        try
        {
            return JsonDocument.Parse(text);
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
