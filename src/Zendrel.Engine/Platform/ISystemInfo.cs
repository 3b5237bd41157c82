namespace Zendrel.Engine;

/// <summary>The language that a device is set to.</summary>
public enum DeviceLanguage
{
    English = 10,
    Japanese = 22,
    Unknown = 43,
}

/// <summary>Which build of the game a device runs. The names go out on the wire.</summary>
public enum DevicePlatform
{
    Android,
    IPhonePlayer,
}

/// <summary>What the device says about itself.</summary>
public interface ISystemInfo
{
    DevicePlatform Platform { get; }

    DeviceLanguage Language { get; }

    string AppVersion { get; }

    string? DeviceModel { get; }

    string OperatingSystem { get; }

    string? DeviceId { get; }

    /// <summary>The Android API level. Throws on a device that has none.</summary>
    int ApiLevel { get; }

    /// <summary>Returns false, and never answers, when the device refuses the request.</summary>
    bool RequestAdvertisingId(Action<string?> onAnswer);
}
