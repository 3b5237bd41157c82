/*
 * Checks how rewards are presented: the dialogs after receiving them, the sample dialog, the
 * single icon and the row of extras. ShowReceivedDialogTask gives a task that stays open until the
 * last of its dialogs is closed, so the tests tap through them and then finish the task. The
 * rewards below are shared by all tests and are varied with copies, never changed.
 */
namespace Zendrel.Game.Tests;

public sealed class RewardTests
{
    const string Ok = "OnOkButtonTap";

    static readonly RewardTypeAndCode Stones = new(RewardType.Item, RewardCode.VornStoneFree, 3000);
    static readonly RewardTypeAndCode Coins = new(RewardType.Item, RewardCode.Coin, 1000);
    static readonly RewardTypeAndCode Medals = new(RewardType.Item, RewardCode.Medal, 3);
    static readonly RewardTypeAndCode Card = new(RewardType.Card, 4001, 1);
    static readonly RewardTypeAndCode Skin = new(RewardType.Skin, 2, 1);
    static readonly RewardTypeAndCode Ticket = new(RewardType.EventTicket, 2, 5);

    [Theory, BothLanguages]
    public void Receiving_lists_the_gifts_then_the_summed_extras_then_what_was_discarded(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var note = game.Text(TextId.WindowSentence_51);
        // Six gifts are enough to need scrolling. Medals come as an extra of two different gifts,
        // so that there is something to sum.
        List<JustNowReceivedGift> gifts =
        [
            new(Stones, note, [new(Medals, 0), new(Coins, 0)]), new(Coins, note, [new(Medals, 2)]),
            new(Card, note, null), new(Skin, note, null), new(Ticket, note, null),
            new(Card, note, null),
        ];

        var receipt = game.Frame.ShowReceivedDialogTask(gifts, showInfoText: true);
        game.UntilShown(GiftUtil.GetText(Stones) + note);
        Assert.True(game.Shows(RewardTexts.Many));
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text.Contains("<color=yellow>x 1000</color>"));
        game.Screenshot("ReceivedDialog-many");
        game.ScrollTo(TextId.WindowSentence_30);
        game.Tap(Ok);

        // The two extras of 3 medals are shown as one entry of 6. The second number of an extra, 0
        // in one and 2 in the other, takes nothing off that sum.
        game.UntilShown(GiftUtil.GetText(Medals with { Count = 6 }));
        game.Screenshot("ReceivedDialog");
        Assert.True(game.Shows(GiftUtil.GetText(Coins)) && game.Shows(TextId.WindowSentence_30) && !game.Shows(note));
        Assert.NotEmpty(game.Server.RequestsTo("GET profile"));
        game.Back();
        // Closing the extras is not the end, as the notice about discarded rewards still follows.
        // Only its answer completes the receipt.
        Assert.False(receipt.IsCompleted);
        game.Answer(TextId.WindowSentence_177);
        game.Finish(receipt);
    }

    [Theory, BothLanguages]
    public void Five_rewards_leave_the_message_under_them_whole(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var gifts = new[] { Stones, Coins, Card, Skin, Ticket }.SelectMany(reward => JustNowReceivedGift.Convert(reward));
        game.Frame.ShowReceivedDialogTask([.. gifts], showInfoText: false);
        game.UntilShown(TextId.WindowSentence_30);

        var counted = Stage.FindAll<Label>().Where(label => label.PlainText.Contains(" x ")).ToList();
        // Assert.All passes on an empty list, so make sure that there are labels to check.
        Assert.NotEmpty(counted);
        // The x and the last digit must stand on the same line, so that a count is never torn
        // apart. In "Coin x 1000" the last " x " is at 4, which makes 5 the place of the x and 10
        // that of the last digit.
        Assert.All(counted, label => Assert.Equal(
            label.Layout.LineOf(label.PlainText.LastIndexOf(" x ") + 1), label.Layout.LineOf(label.PlainText.Length - 1)));

        var list = Stage.FindAll<ReceivedDialog>().Single().all.WorldRect;
        var message = Stage.FindAll<Label>().Single(label => label.PlainText == game.Text(TextId.WindowSentence_30));
        // The union equals the list only if the message lies wholly inside it.
        Assert.Equal(list, list.Union(message.Node.WorldRect));
        game.Screenshot("ReceivedDialog-five");
    }

    [Theory, BothLanguages]
    public void A_single_reward_is_shown_large_and_ends_the_receipt(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        foreach (var (reward, state) in new[] { (Stones, "item"), (Card, "card"), (Skin, "skin") })
        {
            var receipt = game.Frame.ShowReceivedDialogTask(JustNowReceivedGift.Convert(reward), showInfoText: false);
            game.UntilShown(GiftUtil.GetText(reward));
            game.Screenshot($"ReceivedDialog-{state}");
            game.Tap(Ok);
            // A single OK is enough here, because no list of extras comes after a lone reward.
            game.Finish(receipt);

            game.Frame.ShowRewardSampleDialog(reward);
            game.Screenshot(reward == Card ? "RewardSampleDialog" : $"RewardSampleDialog-{state}");
            game.Back();
            Assert.Empty(game.Dialogs);
        }
    }

    [Fact]
    public void A_reused_icon_shows_one_reward_only_whatever_arrives_late()
    {
        using var game = TestGame.SignedIn();
        var loader = ImageLoader.Instance;
        game.Show(Kit.RewardIcon(out var icon));

        icon.Set(Skin);
        // Replaces the skin before its picture has loaded. When that picture, number 2, does
        // arrive, the icon must still show the coins.
        icon.Set(Coins);
        game.Until(() => loader.DeckBG.IsLoaded(2));
        Assert.Equal((Pictures.Item(1), 1, "x1000"), (icon.image.Picture, icon.image.Alpha, icon.text.Text));

        icon.Set(Ticket);
        // The other way round: the skin is in the cache by now, and it is the ticket's picture
        // that comes too late.
        icon.Set(Skin);
        game.Until(() => loader.EventTicket.IsLoaded(2));
        Assert.Same(loader.DeckBG.cache.GetCachingData(2)!.pictures[""], icon.image.Picture);

        icon.Set(Card);
        var card = icon.cardView!;
        Assert.False(icon.image.Node.Active);
        // A count of 1 is not written out, so the text is empty where 1000 gave x1000.
        icon.Set(Coins with { Count = 1 });
        Assert.Equal((true, false, ""), (icon.image.Node.Active, card.Node.Active, icon.text.Text));
        icon.Set(Card);
        // The icon hides its card view and takes the same one up again, instead of fetching
        // another.
        Assert.True(icon.cardView == card && card.Node.Active);

        icon.Node.DestroyNow();
        // The card view belongs to the pool. It has to go back there when the icon is destroyed,
        // and not be destroyed along with it.
        Assert.Same(UIItemPool.Instance.Node, card.Node.Parent);
    }

    [Fact]
    public void A_row_of_extras_shows_as_many_as_it_has_slots_for()
    {
        using var game = TestGame.SignedIn();
        game.Show(Kit.ExtraRewards(out var row, slots: 4).At(Anchor.Center).InLayer(RootLayer.Popup));

        // Five extras meet four slots: the first four are shown in order and the stones are left
        // out.
        row.SetView(new[] { Medals, Card, Coins, Ticket, Stones }.Select(reward => new GiftExtReward(reward, 0)));
        Assert.Equal([Medals, Card, Coins, Ticket], Shown());
        game.Screenshot("ExtMedals");
        // A shorter row must also hide the three slots that were filled before.
        row.SetView([new(Stones, 0)]);
        Assert.Equal([Stones], Shown());

        // Reads the slots anew at each call and skips the hidden ones, which may still hold an
        // earlier reward.
        IEnumerable<RewardTypeAndCode> Shown() =>
            row.rewards.Where(slot => slot.Node.Active).Select(slot => slot.typeCode);
    }
}
