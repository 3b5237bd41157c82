namespace Zendrel.Server;

/// <summary>
/// The game never reports its progress through the tutorial; we follow it by the calls that the script makes, and hand
/// out what the next step needs.
/// </summary>
static class TutorialProgress
{
    const int TicketsForTenCards = 10;

    static readonly Localized TicketGift = new("Ten tickets for your next pack", "次のパックに使えるチケット10枚です");
    static readonly Localized WelcomeGift = new("Welcome to Zendrel!", "ゼンドレルへようこそ！");

    static readonly Reward[] WelcomeRewards =
    [
        Reward.Item(ItemCode.FreeStone, 3_000),
        Reward.Item(ItemCode.Coin, 30_000),
        Reward.Item(ItemCode.R4Ticket, 1),
        Reward.Item(ItemCode.Medal, 300),
        Reward.Item(ItemCode.TradeTicket, 3),
    ];

    public static TutorialStep Of(User user) =>
        user.Db.One<TutorialStep>("SELECT tutorial FROM users WHERE id = @Id", new { user.Id });

    public static bool IsOver(User user) => Of(user) == TutorialStep.Completed;

    /// <summary>Moves on to the step if it is the very next one, and otherwise does nothing.</summary>
    public static void Reach(User user, TutorialStep step)
    {
        const string MoveOn = "UPDATE users SET tutorial = @step WHERE id = @Id AND tutorial = @step - 1";
        if (user.Db.Run(MoveOn, new { user.Id, step }) > 0)
            user.Call.Raise(new TutorialAdvanced(user, step));
    }

    [Get("tutorial")]
    static object Read(User me) => new { TutorialProgress = Of(me) };

    [On]
    static void Follow(AccountOpened deed) => Reach(deed.User, TutorialStep.AccountOpened);

    [On]
    static void Follow(ProfileSaved deed) => Reach(deed.User, TutorialStep.NicknameChosen);

    [On]
    static void Follow(DeckSaved deed) => Reach(deed.User, TutorialStep.DeckSaved);

    [On]
    static void Equip(TutorialAdvanced deed)
    {
        switch (deed.Step)
        {
            case TutorialStep.AccountOpened:
                deed.User.Inventory.Grant(Reward.Item(ItemCode.RareTicket, 1), "tutorial");
                break;
            case TutorialStep.DeckSaved:
                Gifts.Send(deed.User, Reward.Item(ItemCode.RareTicket, TicketsForTenCards), TicketGift);
                break;
            case TutorialStep.Completed:
                foreach (var reward in WelcomeRewards)
                    Gifts.Send(deed.User, reward, WelcomeGift);
                break;
        }
    }
}

sealed record TutorialAdvanced(User User, TutorialStep Step) : Deed(User);
