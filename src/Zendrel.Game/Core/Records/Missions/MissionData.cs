namespace Zendrel.Game;

/// <summary>One mission, or one cell or line of the bingo sheet.</summary>
public sealed class MissionData : IRecordHooks
{
    public int mission_code;
    public int event_mission_code;
    public string name = "";
    public int achieve_num;
    public int progress;
    public long expire;
    public long received_at;
    public int reward_type;
    public int reward_code;
    public int quantity;

    public int Id { get; set; }
    public int EventMissionId { get; set; }
    public string Text { get; set; } = "";

    /// <summary>The progress needed.</summary>
    public int AchievementDenominatort { get; set; }

    /// <summary>The progress made.</summary>
    public int AchievementNumerator { get; set; }

    public DateTime Expires { get; set; }

    /// <summary>Whether the reward has been taken.</summary>
    public bool Received { get; set; }

    public RewardTypeAndCode TypeCode { get; set; }

    public bool IsAchieved => AchievementNumerator == AchievementDenominatort;

    public bool IsReceivable => IsAchieved && !Received;

    /// <summary>The progress from 0 to 1. A mission that asks for nothing is complete.</summary>
    public float Rate =>
        AchievementDenominatort > 0 ? Math.Clamp((float)AchievementNumerator / AchievementDenominatort, 0, 1) : 1;

    public void OnAfterDeserialize()
    {
        Id = mission_code;
        EventMissionId = event_mission_code;
        Text = name;
        AchievementDenominatort = achieve_num;
        AchievementNumerator = progress;
        Expires = Network.FromServerTimeToLocalTime(expire);
        Received = received_at != 0;
        TypeCode = new((RewardType)reward_type, reward_code, quantity);
    }
}
