/*
 * Describes the machine to the game through preset values, which an object initializer may
 * replace, and an identifier kept in a file of the private folder.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Zendrel.Devices;

/// <summary>The desktop, presented as a device that runs the Android build.</summary>
public sealed class DesktopSystemInfo(IFiles files, DeviceLanguage language) : ISystemInfo
{
    const int IdDigits = 32;

    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public DeviceLanguage Language => language;

    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public string? DeviceModel { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>Random and made at first use, so that it says nothing about the machine.</summary>
    public string? DeviceId
    {
        // Null is not remembered: after a failed read or write, the next get tries the file again.
        get => field ??= ReadOrCreateId();
        init;
    }

    public int ApiLevel { get; init; } = 33;

    public bool RequestAdvertisingId(Action<string?> onAnswer) => false;

    string? ReadOrCreateId()
    {
        var path = Path.Combine(files.PrivateFolder, "device.id");
        try
        {
            var id = files.Exists(path) ? Encoding.ASCII.GetString(files.Read(path)) : "";
            // A missing file gives "", which fails here just as a truncated one does, and a new
            // identifier is written.
            if (id.Length == IdDigits && id.All(char.IsAsciiHexDigit))
                return id;
            id = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);
            files.Write(path, Encoding.ASCII.GetBytes(id));
            return id;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // An identifier that could not be stored is withheld, since it would not be the same
            // at the next launch.
            return null;
        }
    }
}
