namespace Zendrel.Game;

// The settings that the server keeps for the player.
public sealed partial class Network
{
    const int MusicSetting = 1;
    const int SoundEffectsSetting = 2;
    const int AttributionSetting = 3;
    const int PrivacyPolicySetting = 4;

    /// <summary>
    /// Yields the settings. Sound is on unless it was turned off; a consent not yet asked for is unset.
    /// </summary>
    public void GetSettings(Action<SettingsInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        Get<Settings, SettingsInfo>("setting", Convert, onSuccess, onFail, onCommon);

        static SettingsInfo Convert(Settings res)
        {
            var info = new SettingsInfo
            {
                PlayBGM = res.Find(MusicSetting) ?? TriBool.True,
                PlaySE = res.Find(SoundEffectsSetting) ?? TriBool.True,
                RunAdjust = res.Find(AttributionSetting) ?? TriBool.None,
                PrivacyPolicy = res.Find(PrivacyPolicySetting) ?? TriBool.None,
            };
            Debug.Log($"setting: hasRunAdjustFlag = {info.RunAdjust != TriBool.None}");
            return info;
        }
    }

    /// <summary>Saves the switches that are set. The server keeps its own value for the others.</summary>
    public void SetSettings(SettingsInfo settings, Action? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var request = new Settings();
        request.Add(MusicSetting, settings.PlayBGM);
        request.Add(SoundEffectsSetting, settings.PlaySE);
        request.Add(AttributionSetting, settings.RunAdjust);
        request.Add(PrivacyPolicySetting, settings.PrivacyPolicy);
        Call("PUT", "setting", RecordJson.Write(request), onSuccess, onFail, onCommon);
    }

    /// <summary>Reports the device's offset from UTC in whole hours, the fraction dropped.</summary>
    public Task PutTimeZoneAsync()
    {
        var hours = (int)Clock.LocalNow.Offset.TotalHours;
        Debug.Log($"TimeZone = {hours}");
        return SendAsync("PUT", "setting/time_zone", RecordJson.Write(new ReqTimeZone { time_zone = hours }));
    }

    /// <summary>The switches that have been set, in both directions.</summary>
    public sealed class Settings
    {
        public List<SettingItem> settings = [];

        internal TriBool? Find(int code) => settings.FindLast(item => item.setting_code == code) switch
        {
            null => null,
            { setting_on: true } => TriBool.True,
            _ => TriBool.False,
        };

        internal void Add(int code, TriBool value)
        {
            if (value != TriBool.None)
                settings.Add(new() { setting_code = code, setting_on = value == TriBool.True });
        }
    }

    /// <summary>One switch.</summary>
    public sealed class SettingItem
    {
        public int setting_code;
        public bool setting_on;
    }

    /// <summary>An offset from UTC in whole hours.</summary>
    public sealed class ReqTimeZone
    {
        public int time_zone;
    }
}
