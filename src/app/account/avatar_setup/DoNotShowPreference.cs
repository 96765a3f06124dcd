namespace Zuno.App;

/// <summary>A popup's wish not to be shown again, kept as a text: any text means so, and "True" is what is written.</summary>
internal static class DoNotShowPreference
{
    public static bool Get(string key) => Preferences.GetString(key).Length > 0;

    public static void Set(string key, bool value) => Preferences.Set(key, value ? "True" : "");
}
