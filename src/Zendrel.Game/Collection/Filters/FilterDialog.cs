/*
 * Lets the player edit a card filter and hands back a new one. SetView copies Filter into the
 * controls and records in the defaults flags which criteria are unused. A change of a control goes
 * through Touch, which clears its flag and enables OK. MakeFilter then reads the flags and
 * controls together, leaves out unused criteria, and gives null when none remains.
 */
namespace Zendrel.Game;

/// <summary>Makes a <see cref="CardFilter"/> from the chosen rarities, teams and athlete.</summary>
public sealed class FilterDialog : DialogBase
{
    public const string LayoutPath = "Prefabs/FilterDialog";

    /// <summary>Told the new filter, or null if nothing is left to filter by.</summary>
    public Action<CardFilter?>? OnOK;
    public Action? OnCancel;

    internal Node rarityGroup = null!, teamGroup = null!;
    internal Toggle[] rarityFilterList = [];
    internal Label playerText = null!, wishToggleText = null!;
    internal Toggle wishToggle = null!;
    internal Button OkButton = null!;

    /// <summary>
    /// Kept in the order of insertion, which SetView takes from the teams' Order.
    /// </summary>
    readonly OrderedDictionary<int, Toggle> teamFilterView = [];
    int playerId;

    // True while a criterion carries nothing, whatever its controls show.
    bool defaultsRarity, defaultsPlayer, defaultsTeam, defaultsWish;

    /// <summary>Whose wishlist a wish criterion would test.</summary>
    public enum WishType
    {
        None,
        MyWish,
        OtherWish,
    }

    /// <summary>The filter in force. Set it before <see cref="SetView"/>.</summary>
    public CardFilter? Filter { get; set; }

    /// <param name="rarity">Whether rarities can be chosen.</param>
    /// <param name="wishType">Changes nothing: the wish toggle is not offered for any list.</param>
    public void SetView(bool rarity, WishType wishType)
    {
        defaultsRarity = Filter?.RarityList is null;
        defaultsPlayer = Filter?.PlayerList is null;
        defaultsTeam = Filter?.TeamList is null;
        defaultsWish = Filter?.wishOnly != true;
        // With no filter to begin with, OK stays off until something is touched or reset.
        OkButton.Interactable = Filter is not null;
        rarityGroup.Active = rarity;
        wishToggle.Node.Active = false;
        ShowPlayer(Filter?.PlayerList?.FirstOrDefault() ?? CardFilter.AnyPlayer);

        foreach (var (i, toggle) in rarityFilterList.Index())
        {
            // Rarity codes start at 1 and the array at 0, so a filter of rarities 1 and 3 switches
            // on toggles 0 and 2.
            toggle.IsOn = Filter?.RarityList?.Contains(i + 1) == true;
            // Added after IsOn is set, so that filling in the controls does not count as a change
            // by the player.
            toggle.OnChanged.Add(_ => Touch(ref defaultsRarity));
        }

        foreach (var team in ZendrelMain.TeamMaster.Values.OrderBy(team => team.Order))
        {
            var button = Layouts.Create<TeamToggleButton>(TeamToggleButton.LayoutPath, teamGroup);
            button.TeamId = team.Id;
            var toggle = teamFilterView[team.Id] = button.Node.Require<Toggle>();
            toggle.IsOn = Filter?.TeamList?.Contains(team.Id) == true;
            toggle.OnChanged.Add(_ => Touch(ref defaultsTeam));
        }
    }

    public void OnPlayerButtonTap() => sceneManager.ShowSelectFavoritePlayerDialog(
        visibleNonPlayer: true,
        id =>
        {
            ShowPlayer(id);
            Touch(ref defaultsPlayer);
            Node.BringToFront();
        },
        () =>
        {
            // No Touch is needed here, because MakeFilter also compares playerId with AnyPlayer
            // and so drops the criterion whatever its flag says.
            ShowPlayer(CardFilter.AnyPlayer);
            Node.BringToFront();
        });

    public void OnResetButtonTap()
    {
        foreach (var toggle in rarityFilterList.Concat(teamFilterView.Values).Append(wishToggle))
            toggle.IsOn = false;
        ShowPlayer(CardFilter.AnyPlayer);
        // The flags come last, since switching the toggles off above can run Touch and clear them.
        // OK is enabled so that the reset can be confirmed, which makes MakeFilter return null.
        OkButton.Interactable = defaultsRarity = defaultsPlayer = defaultsTeam = defaultsWish = true;
    }

    public void OnOkButtonTap() => Close(() => OnOK?.Invoke(MakeFilter()));

    public void OnCloseButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCloseButtonTap();

    void Touch(ref bool isDefault) => (isDefault, OkButton.Interactable) = (false, true);

    // An athlete who has left the master since the filter was made counts as none.
    void ShowPlayer(int id)
    {
        var player = id == CardFilter.AnyPlayer ? null : ZendrelMain.PlayerMaster.GetValueOrDefault(id);
        playerId = player is null ? CardFilter.AnyPlayer : id;
        playerText.Text = player?.Name ?? TextUtil.GetLocalizedText(TextId.AppTerm_199);
        playerText.Color = player is null ? Theme.Text : Theme.Gold;
    }

    CardFilter? MakeFilter()
    {
        var filter = new CardFilter
        {
            PlayerList = [playerId],
            RarityList = defaultsRarity ? null : Chosen(rarityFilterList.Select((toggle, i) => (i + 1, toggle))),
            TeamList = defaultsTeam ? null : Chosen(teamFilterView.Select(team => (team.Key, team.Value))),
            wishOnly = !defaultsWish && wishToggle.IsOn,
        };
        // PlayerList is filled even when no athlete is chosen, so a null test would not tell. A
        // filter with just a rarity carries AnyPlayer in that list, and when it is opened again
        // defaultsPlayer is false; the comparison of playerId covers that case.
        var hasPlayer = !defaultsPlayer && playerId != CardFilter.AnyPlayer;
        return hasPlayer || filter is not { RarityList: null, TeamList: null, wishOnly: false } ? filter : null;
    }

    /// <summary>
    /// Gives null rather than an empty list when nothing is ticked, so unticking the last rarity or
    /// team drops the criterion. Ticks on codes 1 and 3 give [1, 3].
    /// </summary>
    static List<int>? Chosen(IEnumerable<(int Code, Toggle Toggle)> choices)
    {
        List<int> codes = [.. choices.Where(choice => choice.Toggle.IsOn).Select(choice => choice.Code)];
        return codes.Count > 0 ? codes : null;
    }
}
