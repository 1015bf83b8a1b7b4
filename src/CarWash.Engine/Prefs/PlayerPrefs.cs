/*
 * Holds no preferences itself: each call looks up the store again through the runtime and forwards
 * to it.
 */
namespace CarWash.Engine;

/// <summary>The current runtime's preference store in the familiar static form.</summary>
public static class PlayerPrefs
{
    static PreferenceStore store => Runtime.Require().prefs;
    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);
    /// <summary>
    /// Drops any string under the same key; the value stays in memory until a save.
    /// </summary>
    public static void SetInt(string key, int value) => store.SetInt(key, value);
    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => store.SetString(key, value);
    public static bool HasKey(string key) => store.HasKey(key);
    public static void DeleteKey(string key) => store.DeleteKey(key);
    /// <summary>
    /// Can return without writing, for instance during the pause after a failed save.
    /// </summary>
    public static void Save() => store.Save();
}
