namespace Zendrel.Engine;

/// <summary>Small named values that outlive the process. They are stored by <see cref="Save"/> and at exit.</summary>
public interface IPreferences
{
    bool Has(string key);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    void Delete(string key);

    void DeleteAll();

    void Save();
}
