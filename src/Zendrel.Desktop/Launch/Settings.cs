/*
 * Builds the configuration behind the game's settings and completes it at start. Read lays
 * environment variables over the JSON file, and Load lays the command line over both. UseServer
 * comes last, once the server's address is known. Values set here change the configuration in
 * memory, not the file.
 */
using Microsoft.Extensions.Configuration;
using Zendrel.Art;

namespace Zendrel.Desktop;

/// <summary>What <see cref="Device.Setting"/> reads: the options, over variables, over the file.</summary>
static class Settings
{
    const string FileName = "appsettings.json";

    public static IConfiguration Load(LaunchOptions options)
    {
        var settings = Read();
        // A set Server:Api also keeps DesktopGame from starting a local server.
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
        // Must come before the store page, which is built on this value and relies on its closing
        // slash.
        settings["Server:Web"] = AsBase(Or(settings["Server:Web"], address));
        settings["Links:StorePage"] = Or(settings["Links:StorePage"], settings["Server:Web"] + "site/store.html");
    }

    /// <summary>Finds ffmpeg for the server's movies and the player's, the setting first.</summary>
    public static void FindFfmpeg(this IConfiguration settings)
    {
        var setting = settings["Movies:Ffmpeg"];
        Ffmpeg.Use(setting);
        // Program equals the setting only if that one was taken; otherwise the movies use another
        // or none.
        if (!string.IsNullOrEmpty(setting) && Ffmpeg.Program != setting)
            Log.Warning($"Movies:Ffmpeg names {setting}, which is not there. Movies use {Ffmpeg.Program ?? "none"}.");
    }

    public static IConfiguration Read()
    {
        // Looked for beside the program, whatever the working directory. A missing file is fine, a
        // malformed one is not. ZENDREL_Server__Api sets Server:Api.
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
            // The innermost exception tells what is wrong in the file.
            var detail = error.GetBaseException().Message;
            throw new LaunchException($"{path} cannot be read: {detail}", $"{path} を読み込めません: {detail}", error);
        }
    }

    static string Or(string? value, string fallback) => string.IsNullOrEmpty(value) ? fallback : value;

    static string AsBase(string address) => address.TrimEnd('/') + "/";
}
