using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Small values by key, kept in the data folder. A damaged file or a disk that refuses costs a warning, never the
/// run: the values then live in memory, and a file that could not be read is kept aside at the first write.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private static State Stored => World.Service<State>();
    private static Dictionary<string, JsonElement> Values => Stored.Values;
    private static IFileSystem Files => FileSystem.Current;
    private static string FilePath => Path.Combine(Application.DataFolder, FileName);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetInt32(out var value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Find(key, JsonValueKind.Number)?.GetSingle() ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Find(key, JsonValueKind.String)?.GetString() ?? defaultValue;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes every value to the disk before it returns.</summary>
    public static void Save()
    {
        try
        {
            if (Stored.IsUnreadable && Files.KindOf(FilePath) != FileKind.Missing)
                Files.MoveAside(FilePath);
            Stored.IsUnreadable = false;
            Files.WriteAtomically(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
            Stored.Refusal.WentThrough();
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            Stored.Refusal.Refused($"Could not write {FileName}: {exception.Message}");
        }
    }

    private static JsonElement? Find(string key, JsonValueKind kind) =>
        Values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;

    private static void Set<T>(string key, T value) => Values[key] = JsonSerializer.SerializeToElement(value);

    private static Dictionary<string, JsonElement> Load(out bool isUnreadable)
    {
        isUnreadable = false;
        try
        {
            if (Files.KindOf(FilePath) == FileKind.Missing)
                return [];
            // Decoding first turns broken text into replacement marks now, rather than into an error at some later read.
            var text = Encoding.UTF8.GetString(Files.Read(FilePath));
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || FileSystem.IsRefusal(exception))
        {
            Log.Warning($"Could not read {FileName}, so the defaults apply: {exception.Message}");
            isUnreadable = true;
            return [];
        }
    }

    private sealed class State
    {
        public State() => Values = Load(out IsUnreadable);

        public Dictionary<string, JsonElement> Values { get; }

        /// <summary>The file holds what the values could not be read from, which the next write must not destroy.</summary>
        public bool IsUnreadable;

        public RefusalWarning Refusal { get; } = new();
    }
}
