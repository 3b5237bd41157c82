namespace Zendrel.Engine;

/// <summary>The services and settings of the machine that the game runs on. The host installs them at launch.</summary>
public static class Device
{
    static readonly Dictionary<Type, object> Services = [];

    /// <summary>Where <see cref="Setting"/> looks; null for a key that is not set.</summary>
    public static Func<string, string?> Settings { private get; set; } = _ => null;

    /// <summary>A configured value by its "Section:Key" name, or null when it is absent or empty.</summary>
    public static string? Setting(string key) => Settings(key) is { Length: > 0 } value ? value : null;

    public static void Install<T>(T service) where T : class => Services[typeof(T)] = service;

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed on this device.");

    public static T? Find<T>() where T : class => Services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Removes every service, disposing those that hold something.</summary>
    [StaticReset]
    public static void Shutdown()
    {
        foreach (var service in Services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
        Services.Clear();
        Settings = _ => null;
    }
}
