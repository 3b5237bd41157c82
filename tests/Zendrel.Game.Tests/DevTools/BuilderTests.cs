/*
 * Checks the build tools: loading the packaged player settings, and editing an iOS property list
 * on disk. Each test has its own temporary folder, which is deleted afterwards with everything in
 * it.
 */
using Quendo.Builder;

namespace Zendrel.Game.Tests;

public sealed class BuilderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zendrel-").FullName;

    string PlistPath => Path.Combine(folder, "info.plist");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ThePackagedSettingsTakeTheirPasswordsFromOutside()
    {
        using var stage = new GameStage();
        // Only the keystore password is supplied, so the other values must come from the packaged
        // settings.
        Device.Settings = key => key == "Build:KeystorePass" ? "secret" : null;
        var settings = EnvironmentPlayerSettings.Load();

        Assert.Equal(("Zendrel", "secret"), (settings.displayName["en"], settings.androidSetting.keystorePass));
        Assert.True(settings.iosSetting.needToDeleteLaunchiImagesKey);
        Assert.Equal(1, BuildVersion.VersionNumber);
    }

    [Fact]
    public void APropertyListIsEditedInPlaceAndReadsNoOtherFile()
    {
        var secret = Path.Combine(folder, "secret.txt");
        File.WriteAllText(secret, "leaked");
        // The entity points at a real file, so a parser that resolved it would put "leaked" into
        // the second string.
        File.WriteAllText(PlistPath, $"""
            <?xml version="1.0"?>
            <!DOCTYPE plist PUBLIC "old" "old.dtd" [<!ENTITY outside SYSTEM "{new Uri(secret)}">]>
            <plist><dict><key>CFBundleIdentifier</key><string>old</string><key>X</key><string>&outside;</string></dict></plist>
            """);

        XCodeInfoPlistEditor.SetStringValue(folder, "CFBundleIdentifier", "app");
        XCodeInfoPlistEditor.SetURLScheme(folder, "first");
        XCodeInfoPlistEditor.SetURLScheme(folder, "second");

        var values = XCodeInfoPlistEditor.ReadInfoPlist(folder).Descendants("string").Select(value => value.Value);
        // The URL entry holds the identifier and the scheme, and the second call replaces "first"
        // rather than adding an entry.
        Assert.Equal(["app", "", "app", "second"], values);
        // The doctype must close right after its address, which shows that the entity declaration
        // was not written back.
        Assert.Contains("PropertyList-1.0.dtd\">", File.ReadAllText(PlistPath));
    }
}
