using Microsoft.Extensions.Configuration;

namespace Zendrel.Desktop;

/// <summary>What <see cref="Device.Setting"/> reads: the options, over variables, over the file.</summary>
static class Settings
{
    const string FileName = "appsettings.json";

    public static IConfiguration Load(LaunchOptions options)
    {
        var settings = Read();
        if (options.Server is { } server)
            settings["Server:Api"] = settings["Server:Web"] = server.AbsoluteUri;
        if (options.KeepsDeveloperMenu)
            settings["Dev:Menu"] = "true";
        return settings;
    }

    /// <summary>Points at this server whichever addresses are not set to somewhere else.</summary>
    public static void UseServer(this IConfiguration settings, string address)
    {
        settings["Server:Api"] = AsBase(address);
        settings["Server:Web"] = AsBase(Or(settings["Server:Web"], address));
        settings["Links:StorePage"] = Or(settings["Links:StorePage"], settings["Server:Web"] + "site/store.html");
    }

    static IConfiguration Read()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(path, optional: true)
                .AddEnvironmentVariables("ZENDREL_")
                .Build();
        }
        catch (InvalidDataException error)
        {
            var detail = error.GetBaseException().Message;
            throw new LaunchException($"{path} cannot be read: {detail}", $"{path} を読み込めません: {detail}", error);
        }
    }

    static string Or(string? value, string fallback) => string.IsNullOrEmpty(value) ? fallback : value;

    static string AsBase(string address) => address.TrimEnd('/') + "/";
}
