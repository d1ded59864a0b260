namespace Orvane.Platform.Storage;

/// <summary>The launch's key-value store: progress and settings that survive the process.</summary>
public static class Store
{
    static KeyValueStore Values => Engine.Current.Options.Store;

    public static bool Has(string key) => Values[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Values[key] is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => Values[key] is double number ? (float)number : fallback;

    public static string GetText(string key, string fallback = "") => Values[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Values[key] = (double)value;

    /// <summary>Stores a number; one that is not finite has no place in the file and is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Values[key] = float.IsFinite(value) ? value : 0.0;

    public static void SetText(string key, string value) => Values[key] = value;

    public static void Delete(string key) => Values[key] = null;

    /// <summary>Writes to disk now rather than within the second.</summary>
    public static void Save() => Values.Flush();
}
