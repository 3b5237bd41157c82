namespace Zendrel.Game;

public sealed partial class FreeDesignImage
{
    /// <summary>The team whose logo the slots show or wait for; null when there is none to show.</summary>
    public int? LogoTeam { get; private set; }

    /// <summary>Whether the fronts of a team's cards carry its logo.</summary>
    public static bool ShowsLogo(int teamId) =>
        ZendrelMain.HasTeamLogoImage(teamId)
        && ZendrelMain.TeamMaster.GetValueOrDefault(teamId) is { IsDisplayable: true };

    /// <summary>Puts a team's logo into every slot of a card's front; on a back, hides the slots.</summary>
    public void ChageTeam(int teamId, bool front, ILifetime refs)
    {
        var slots = TeamSlots();
        LogoTeam = front && slots.Count > 0 && ShowsLogo(teamId) ? teamId : null;
        foreach (var slot in slots)
            (slot.Enabled, slot.Picture, slot.Fit) = (LogoTeam is not null, null, ImageFit.Contain);
        if (LogoTeam is null)
            return;

        // A cache keeps only an owner's first callback, so the one callback serves all slots, as they are by then.
        ImageLoader.Instance.Team.Inquire(teamId, refs, (logo, _) =>
        {
            if (LogoTeam == teamId)
                TeamSlots().ForEach(slot => Require(slot.Node, logo));
        });
    }

    // Hidden ones too: they belong to variants that a tap may show.
    List<Image> TeamSlots() => Node.GetAllInChildren<FreeDesignImageGenerator.TeamImage>(includeInactive: true)
        .ConvertAll(slot => slot.Node.Require<Image>());
}
