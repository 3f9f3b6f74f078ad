/*
 * Hands each read and write to Preferences under the caller's own key; the setters do not call
 * Save, so a caller that wants it must do so itself.
 */
namespace Corvane.LocalisationOverrides;

/// <summary>Where localisation keeps the player's choices.</summary>
public static class SaveSystem
{
    public static int GetInt(string key, int fallback) => Preferences.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static string GetString(string key, string fallback) => Preferences.GetString(key, fallback);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static void Save() => Preferences.Save();
}
