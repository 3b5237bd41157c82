/*
 * Keeps string pairs in memory and brings them to a private JSON file only when Save or Dispose
 * finds a change pending. The first use of Values loads the file, and from then on reads and
 * writes share that one dictionary. Integers are stored as invariant text.
 */
using System.Globalization;
using System.Text.Json;

namespace Zendrel.Devices;

/// <summary>Preferences in one JSON file. A file that cannot be read counts as empty.</summary>
public sealed class DesktopPreferences(IFiles files) : IPreferences, IDisposable
{
    readonly string path = Path.Combine(files.PrivateFolder, "preferences.json");
    bool changed;

    Dictionary<string, string> Values => field ??= Load();

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// Text that is not a whole number gives the fallback, just as a missing key does.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public void SetString(string key, string value)
    {
        Values[key] = value;
        changed = true;
    }

    /// <summary>
    /// Removing an absent key must not lower the flag, or an earlier unsaved change would be lost.
    /// </summary>
    public void Delete(string key) => changed |= Values.Remove(key);

    public void DeleteAll()
    {
        Values.Clear();
        files.Delete(path);
        changed = false;
    }

    public void Save()
    {
        // A write that throws leaves the flag raised, so a later Save tries again.
        if (changed)
            files.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
        changed = false;
    }

    public void Dispose() => Save();

    Dictionary<string, string> Load()
    {
        if (!files.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(files.Read(path)) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }
}
