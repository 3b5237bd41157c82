/*
 * Covers the two files LocalSaveData keeps: the settings and the user token. Settings tests go
 * through the instance held by the fixture's Main, save by a pause change, a destroyed node or
 * Save, and read back with a second instance. Token tests use the static methods and begin with a
 * token stored in clear, which the first read must replace by a sealed one. Both files have the
 * same outer JSON with a version and a Data string.
 */
using System.Text;

namespace Zendrel.Game.Tests;

public sealed class LocalSaveDataTests
{
    const string Token = "tok-5ecre7";

    [Fact]
    public void The_settings_file_has_exactly_these_bytes_and_is_written_only_after_a_load()
    {
        using var api = new ApiFixture();
        var save = api.Main.localSaveData;
        // A pause change before Load must write nothing, or default settings would overwrite the
        // player's file.
        Stage.SetPaused(true);
        Assert.False(File.Exists(LocalSaveData.SaveFilename));

        save.Load();
        save.data.settings.RunAdjust = TriBool.True;
        save.data.settings.DownloadSetting = DownloadSettingValue.OnDemand;
        save.data.assetBundleCacheTime = TestStage.Epoch.UtcDateTime.ToBinary();
        // Leaving the pause writes the file, now that Load has run. The test never calls Save
        // itself.
        Stage.SetPaused(false);

        // Data is JSON inside a JSON string, hence the escaped quotes. The line breaks are only
        // for reading and are removed. Enums are stored as numbers: TriBool.True is 2 and OnDemand
        // is 3, so renumbering them would change the meaning of existing files.
        var expected = """
            {"MajorVersion":1,"MinorVersion":0,"Data":"{\"settings\":{\"SkipGacha\":false,\"BGM\":true,\"SE\":true,
            \"Location\":true,\"FirstLocation\":true,\"NewsIdentifier\":\"\",\"RunAdjust\":2,\"PrivacyPolicy\":false,
            \"DownloadSetting\":3},\"assetBundleCacheTime\":5251040078427387904}"}
            """.ReplaceLineEndings("");
        // The file begins with the three bytes of the UTF-8 byte order mark.
        Assert.Equal(
            [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(expected)],
            File.ReadAllBytes(Path.Combine(api.DataFolder, "drelm.sv")));

        // This change is made after the last write, so it reaches the next instance only if
        // destroying the node saves too.
        save.data.settings.SkipGacha = true;
        api.Main.Node.DestroyNow();
        var next = new LocalSaveData();
        next.Load();
        Assert.Equivalent(save.data, next.data);
    }

    [Fact]
    public void Every_setting_that_is_saved_comes_back()
    {
        using var api = new ApiFixture();
        var save = api.Main.localSaveData;
        save.Load();
        var settings = save.data.settings;
        // Reflection brings a newly added public field into the test without an edit here, as long
        // as Changed knows its type.
        foreach (var field in typeof(LocalSaveData.Data.Settings).GetFields())
            field.SetValue(settings, Changed(field.GetValue(settings)!));
        save.data.assetBundleCacheTime = -42;
        save.Save();

        var next = new LocalSaveData();
        next.Load();

        Assert.Equivalent(save.data, next.data, strict: true);
        var fresh = new LocalSaveData.Data.Settings();
        // Guards the comparison above: a field still at its default would look equal even if it
        // had never been saved.
        Assert.All(typeof(LocalSaveData.Data.Settings).GetFields(), field =>
            Assert.NotEqual(field.GetValue(fresh), field.GetValue(next.data.settings)));
    }

    /// <summary>
    /// Unknown keys, a byte order mark and a different version are accepted. One value of the wrong
    /// type rejects the whole file: with SE as "loud", the valid BGM false is not applied either
    /// and the music stays on.
    /// </summary>
    [Theory]
    [InlineData("""{"Data":"{\"settings\":{\"BGM\":false}}"}""", false)]
    [InlineData("\uFEFF" + """{"Data":"{\"x\":1,\"settings\":{\"BGM\":false}}","MajorVersion":9}""", false)]
    [InlineData("""{"Data":"{\"settings\":{\"BGM\":false,\"SE\":\"loud\"}}"}""", true)]
    [InlineData("""{"Data":"{\"settings\":null}"}""", true)]
    [InlineData("""{"MajorVersion":1}""", true)]
    [InlineData("not json", true)]
    public void Loading_changes_only_what_a_sound_file_names(string file, bool music)
    {
        using var api = new ApiFixture();
        var save = api.Main.localSaveData;
        var settings = save.data.settings;
        // No file names this setting, so it shows that a load leaves absent values as they were.
        settings.DownloadSetting = DownloadSettingValue.Partial;
        File.WriteAllText(LocalSaveData.SaveFilename, file);

        save.Load();

        Assert.True(save.isLoaded);
        Assert.Same(settings, save.data.settings);
        Assert.Equal((music, DownloadSettingValue.Partial), (settings.BGM, settings.DownloadSetting));
    }

    [Fact]
    public void A_clear_token_is_sealed_on_reading_and_is_then_in_no_file_and_no_log()
    {
        using var api = new ApiFixture();
        // Logging is switched on so that a leaked token would really reach the log text checked
        // below.
        Debug.Enable = true;
        WriteClearToken();

        Assert.Equal(Token, LocalSaveData.LoadToken());
        // The first call reads the clear token and seals it; this one has to open the sealed form.
        Assert.Equal(Token, LocalSaveData.LoadToken());
        Assert.All(Directory.GetFiles(api.DataFolder), file => Assert.DoesNotContain(Token, File.ReadAllText(file)));
        Assert.DoesNotContain(Token, api.LogText);
        Assert.StartsWith(
            """{"MajorVersion":1,"MinorVersion":0,"Data":""", File.ReadAllText(LocalSaveData.TokenFilename));

        // Without the device key the sealed token can no longer be opened, and the result is null,
        // not an exception.
        File.Delete(Path.Combine(api.DataFolder, "device.key"));
        Assert.Null(LocalSaveData.LoadToken());

        LocalSaveData.DeleteToken();
        Assert.False(LocalSaveData.IsExistToken());
        Assert.Null(LocalSaveData.LoadToken());
    }

    [Fact]
    public void A_token_that_cannot_be_sealed_is_not_lost()
    {
        using var api = new ApiFixture();
        Device.Install<IKeyStore>(new BrokenKeyStore());
        WriteClearToken();

        // The failed save must leave the existing file intact. The load after it also cannot seal
        // the clear token, but still has to return it.
        Assert.ThrowsAny<Exception>(() => LocalSaveData.SaveToken("another"));
        Assert.Equal(Token, LocalSaveData.LoadToken());
    }

    /// <summary>A key store that can make no key, as on a full disk.</summary>
    sealed class BrokenKeyStore : IKeyStore
    {
        public byte[] Seal(ReadOnlySpan<byte> secret) => throw new IOException("No room for a key.");

        public byte[]? Open(ReadOnlySpan<byte> sealedSecret) => null;
    }

    /// <summary>
    /// Gives a value that differs from the current one. For an enum it takes the last value, which
    /// would be no change if that were already the default; the check against fresh settings
    /// catches this.
    /// </summary>
    static object Changed(object value) => value switch
    {
        bool flag => !flag,
        string text => text + "新",
        Enum choice => Enum.GetValues(choice.GetType()).Cast<object>().Last(),
        _ => throw new NotSupportedException($"A setting of type {value.GetType().Name} needs a changed value here."),
    };

    /// <summary>
    /// Writes a token file in the clear form, with the bare token where a sealed one would stand in
    /// Data.
    /// </summary>
    static void WriteClearToken() =>
        File.WriteAllText(LocalSaveData.TokenFilename, $$"""{"MajorVersion":1,"MinorVersion":0,"Data":"{{Token}}"}""");
}
