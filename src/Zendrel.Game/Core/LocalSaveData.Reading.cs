using System.Text;
using System.Text.Json;

namespace Zendrel.Game;

// Both files are read at every start, before the first request can go out. Read member by member, they need none of
// the code that a reader by reflection makes and compiles while the player waits. They are still written by
// reflection, on the way out, and the two agree on the format: members named after the fields, enums as numbers.
public sealed partial class LocalSaveData
{
    const char ByteOrderMark = '\uFEFF';

    /// <exception cref="Exception">The file is missing, or its text is not an envelope.</exception>
    static string ReadEnvelope(string path)
    {
        using var json = Parse(Encoding.UTF8.GetString(Files.Read(path)));
        var envelope = json.RootElement;
        _ = Number(envelope, nameof(Version.MajorVersion));
        _ = Number(envelope, nameof(Version.MinorVersion));
        return Member(envelope, nameof(Version.Data))?.GetString() ?? "";
    }

    /// <summary>Sets the fields that the text names. A text that is bad anywhere throws and changes nothing.</summary>
    static void Overwrite(string text, Data data)
    {
        using var json = Parse(text);
        var stored = json.RootElement;
        var cacheTime = Member(stored, nameof(Data.assetBundleCacheTime))?.GetInt64();
        var kept = Member(stored, nameof(Data.settings));
        var skipGacha = Flag(kept, nameof(Data.Settings.SkipGacha));
        var bgm = Flag(kept, nameof(Data.Settings.BGM));
        var se = Flag(kept, nameof(Data.Settings.SE));
        var location = Flag(kept, nameof(Data.Settings.Location));
        var firstLocation = Flag(kept, nameof(Data.Settings.FirstLocation));
        var newsIdentifier = Member(kept, nameof(Data.Settings.NewsIdentifier))?.GetString();
        var runAdjust = (TriBool?)Number(kept, nameof(Data.Settings.RunAdjust));
        var privacyPolicy = Flag(kept, nameof(Data.Settings.PrivacyPolicy));
        var downloadSetting = (DownloadSettingValue?)Number(kept, nameof(Data.Settings.DownloadSetting));

        var settings = data.settings;
        data.assetBundleCacheTime = cacheTime ?? data.assetBundleCacheTime;
        settings.SkipGacha = skipGacha ?? settings.SkipGacha;
        settings.BGM = bgm ?? settings.BGM;
        settings.SE = se ?? settings.SE;
        settings.Location = location ?? settings.Location;
        settings.FirstLocation = firstLocation ?? settings.FirstLocation;
        settings.NewsIdentifier = newsIdentifier ?? settings.NewsIdentifier;
        settings.RunAdjust = runAdjust ?? settings.RunAdjust;
        settings.PrivacyPolicy = privacyPolicy ?? settings.PrivacyPolicy;
        settings.DownloadSetting = downloadSetting ?? settings.DownloadSetting;
    }

    static JsonDocument Parse(string text) => JsonDocument.Parse(text.TrimStart(ByteOrderMark));

    /// <summary>The member of that name, unless it is absent or null. Anything but an object throws.</summary>
    static JsonElement? Member(JsonElement? record, string name) =>
        record is { } present && present.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null
            ? member
            : null;

    static bool? Flag(JsonElement? record, string name) => Member(record, name)?.GetBoolean();

    static int? Number(JsonElement? record, string name) => Member(record, name)?.GetInt32();
}
