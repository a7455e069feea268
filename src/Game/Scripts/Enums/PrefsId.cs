/*
 * Keeps preference keys as constants; changing a string loses touch with values stored under it.
 */
namespace Game;

/// <summary>Preference keys.</summary>
public static class PrefsId
{
    public const string Gdpr = "GDPR";
}
