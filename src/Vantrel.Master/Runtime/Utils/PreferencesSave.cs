/*
 * Pairs each setter's change with a call to Preferences.Save, while the getters only read. Nothing
 * is cached here, so Preferences remains the one holder of the values.
 */
namespace Vantrel.Master;

/// <summary>Keeps values in the engine's preferences and writes each change through to the disk.</summary>
public sealed class PreferencesSave : ISave
{
    public void SetInt(string key, int value)
    {
        // Saving with every change makes the setters costly, so they suit occasional changes
        // rather than one per frame.
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    public void SetFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
    }

    public void SetString(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    public int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public bool HasKey(string key) => Preferences.HasKey(key);
}
