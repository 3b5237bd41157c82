namespace Zendrel.Devices;

/// <summary>What the desktop's device services need from their host.</summary>
/// <param name="DataFolder">Where everything is stored.</param>
public sealed record DesktopOptions(string DataFolder, DeviceLanguage Language, TimeProvider Time)
{
    /// <summary>Shows a web address outside the game. Without it, addresses are only recorded.</summary>
    public Action<Uri>? OpenBrowser { get; init; }

    /// <summary>Where the share sheet saves pictures.</summary>
    public string PictureFolder { get; init; } = Path.Combine(DataFolder, "pictures");

    /// <summary>The program that decodes movies, as the host found it; null where it found none.</summary>
    public string? Ffmpeg { get; init; } = "ffmpeg";
}

/// <summary>Installs the desktop's form of every device service.</summary>
public static class DesktopDevices
{
    public static void Install(DesktopOptions options)
    {
        var files = new DesktopFiles(options.DataFolder);
        var http = new DesktopHttpClient();
        var keys = new DesktopKeyStore(files);

        Device.Install<IFiles>(files);
        Device.Install<IPreferences>(new DesktopPreferences(files));
        Device.Install<IKeyStore>(keys);
        Device.Install<IStore>(new DesktopStore(files, keys, options.Time));
        Device.Install<IHttpClient>(http);
        Device.Install<IBundleCache>(new DesktopBundleCache(files, http, options.Time));
        Device.Install<ISystemInfo>(new DesktopSystemInfo(files, options.Language));
        Device.Install<IMovieDecoder>(new FfmpegDecoder(options.Ffmpeg));
        Device.Install<IWebViewFactory>(new DesktopWebViewFactory(http));
        Device.Install<IPermissions>(new DesktopPermissions());
        Device.Install<ILocationService>(new DesktopLocation());
        Device.Install<IAddressOpener>(new DesktopAddressOpener(options.OpenBrowser));
        Device.Install<IShareSheet>(new DesktopShareSheet(files, options.PictureFolder));
        Device.Install<ICamera>(new DesktopPictureSource(DesktopPictureSource.CameraPermission));
        Device.Install<IGallery>(new DesktopPictureSource(DesktopPictureSource.GalleryPermission));
        Device.Install<ICropper>(new DesktopCropper());
        Device.Install<IFacebookLogin>(new StandInLogin(http));
        Device.Install<IAppleLogin>(new StandInLogin(http));
        Device.Install<IAnalytics>(new RecordedAnalytics());
        Device.Install<IAttribution>(new RecordedAttribution());
        Device.Install<IPushMessages>(new RecordedPushMessages());
        Device.Install<IReviewPrompt>(new RecordedReviewPrompt());
    }
}
