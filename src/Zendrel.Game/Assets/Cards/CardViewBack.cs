/*
 * Fills the back of a card with its athlete's details. SetView looks up the card's record, then
 * the player's through it, asks the image loader for the logo and photo, and writes the labels
 * with text from Profile, Measure and Heading. The images and labels are created by the card's
 * layout, which must have run first. SetView may be called again for another card, because it
 * rewrites its labels and the logo's visibility each time.
 */
using System.Globalization;
using System.Text;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The athlete's profile on the back of a card.</summary>
public sealed class CardViewBack : Component
{
    public const int StandardPattern = 1;
    public const int CompactPattern = 2;

    internal Image playerPhotoBack = null!, teamImageBack = null!;
    internal Label playerNameBack = null!, playerNameBack2 = null!, teamNameBack = null!, cardName = null!;
    internal Label profileBack = null!, spMove = null!, themaMusic = null!;

    /// <summary>
    /// The pattern changes only the line breaks of the facts, and a value other than CompactPattern
    /// gives the standard ones.
    /// </summary>
    public void SetView(int cardId, int pattern)
    {
        var card = ZendrelMain.GetCardMasterRecord(cardId);
        var player = ZendrelMain.GetPlayerMasterRecord(card.PlayerId);
        teamImageBack.Node.Active = ZendrelMain.HasTeamLogoImage(player.TeamId);
        if (ImageLoader.Instance is { IsAlive: true } loader)
        {
            if (teamImageBack.Node.Active)
                loader.Team.InquireToImage(player.TeamId, teamImageBack);
            loader.PlayerPhoto.InquireToImage(player.Id, playerPhotoBack);
        }
        else
        {
            // The card preview runs without the loader or any bundle, so it paints the team's logo itself and
            // shows the stand-in photo, rather than two empty wells.
            teamImageBack.Picture = Pictures.Of(TeamLogos.Size, canvas => TeamLogos.Draw(canvas, player.TeamId - 1));
            (playerPhotoBack.Picture, playerPhotoBack.Fit) = (ImageLoader.userPhotoDefaultTexture, ImageFit.Contain);
        }

        cardName.Text = card.CardName;
        playerNameBack.Text = player.Name;
        // A team missing from the master empties the label, so a reused view does not keep the
        // last team's name.
        teamNameBack.Text = ZendrelMain.TeamMaster.TryGetValue(player.TeamId, out var team)
            ? $"{Heading(TextId.AppTerm_187)}\n<color=orange>{team.Name}</color>"
            : "";
        profileBack.Text = Profile(player, compact: pattern == CompactPattern);
        spMove.Text = $"{Heading(TextId.AppTerm_188)}\n{player.SpMove}";
        themaMusic.Text = $"{Heading(TextId.AppTerm_189)} {player.ThemeMusic}";
    }

    static string Profile(PlayerMasterRecord player, bool compact)
    {
        var text = new StringBuilder();
        Add(TextId.AppTerm_103, " ", Measure(player.Height, "cm"), end: compact ? "  " : "\n");
        Add(TextId.AppTerm_104, " ", Measure(player.Weight, "kg"), end: compact ? "" : "\n");
        // Compact puts height and weight on one line, as in "185cm  90kg" with their headings, so
        // the break comes after both, and not at all if neither is known.
        if (compact && text.Length > 0)
            text.Append('\n');
        Add(TextId.AppTerm_183, compact ? " " : "\n", player.BirthDay);
        Add(TextId.AppTerm_185, " ", player.BloodType);
        Add(TextId.AppTerm_184, "\n", player.BirthPlace);
        Add(TextId.AppTerm_186, "\n", player.Debut);
        return text.ToString();

        // An empty value drops its heading, separator and ending too, which leaves no blank line.
        void Add(TextId heading, string separator, string value, string end = "\n")
        {
            if (value != "")
                text.Append(Heading(heading)).Append(separator).Append(value).Append(end);
        }
    }

    /// <summary>
    /// 185 gives "185cm", a negative number gives a localized text in place of the measure, and 0
    /// gives "", which Add leaves out.
    /// </summary>
    static string Measure(int value, string unit) => value switch
    {
        > 0 => value.ToString(CultureInfo.InvariantCulture) + unit,
        < 0 => TextUtil.GetLocalizedText(TextId.AppTerm_207),
        _ => "",
    };

    static string Heading(TextId id) => $"<color=red>{TextUtil.GetLocalizedText(id)}</color>";
}
