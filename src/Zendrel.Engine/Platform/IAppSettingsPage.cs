namespace Zendrel.Engine;

/// <summary>The game's page in the system's settings, where permissions are given back. A desktop has none.</summary>
public interface IAppSettingsPage
{
    void Open();
}
