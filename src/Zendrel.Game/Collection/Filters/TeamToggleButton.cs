namespace Zendrel.Game;

/// <summary>One team in the filter dialog: its emblem, or its name if it has none.</summary>
public sealed class TeamToggleButton : Component
{
    public const string LayoutPath = "Prefabs/TeamToggleButton";

    internal Image teamEmblem = null!;
    internal Label teamName = null!;

    public int TeamId
    {
        set
        {
            var hasEmblem = teamEmblem.Node.Active = ZendrelMain.HasTeamLogoImage(value);
            teamName.Text = hasEmblem ? "" : ZendrelMain.GetTeamMasterRecord(value).Name;
            if (hasEmblem)
                ImageLoader.Instance.Team.InquireToImage(value, teamEmblem);
        }
    }
}
