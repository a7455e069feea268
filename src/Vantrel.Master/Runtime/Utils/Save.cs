/*
 * Lets code keep small values by key through static calls, each handed straight to whichever ISave
 * is in Implementation at that moment, so a store swapped in mid-run does not receive what was
 * written to the one before it.
 */
namespace Vantrel.Master;

/// <summary>A key-value store whose values outlive the run.</summary>
public interface ISave
{
    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue);

    string GetString(string key, string defaultValue);

    bool HasKey(string key);
}

/// <summary>The package's few persistent values, kept apart from the game's profile.</summary>
public static class Save
{
    /// <summary>
    /// A PreferencesSave is created even when the first use is to assign another store.
    /// </summary>
    public static ISave Implementation { get; set; } = new PreferencesSave();

    public static void SetInt(string key, int value) => Implementation.SetInt(key, value);

    public static void SetFloat(string key, float value) => Implementation.SetFloat(key, value);

    public static void SetString(string key, string value) => Implementation.SetString(key, value);

    /// <summary>
    /// The default is optional only here: through ISave itself a caller must name one.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Implementation.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Implementation.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Implementation.GetString(key, defaultValue);

    public static bool HasKey(string key) => Implementation.HasKey(key);
}
