/*
 * Lays out the report screen as a hint line above the list of pulls. Build gives Report its list,
 * and Item makes the rows, each with a ReportItem whose fields point at its nodes.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ReportLayout
{
    /// <summary>
    /// Relies on Page naming a child Body, whose gap is set to 0 so that the hint and the list
    /// meet.
    /// </summary>
    [Layout("Prefabs/Report")]
    static Node Build(Report report) => Page(ReportTexts.Title,
        Centre(Icon(Icons.Sparkle, 30, Theme.Gold), Text(ReportTexts.Hint, TextStyle.Note)).Gap(10).High(56),
        RowList(out report.scroll, Item, ReportTexts.Quiet, Icons.Bell).Fill())
        .Flush().Do(page => page.Child("Body")!.Gap(0));

    /// <summary>
    /// The trade button has no action yet, because the pull is not known until Report.OnUpdateItem
    /// fills the row. The card slot is empty too: ReportItem.ShowCard puts the view into it. One
    /// slot for extra rewards is enough, as ReportItem passes a single medal reward.
    /// </summary>
    static Node Item()
    {
        var item = new ReportItem();
        return ListRow(
                Box(
                    Showcase(Theme.Gold, CardSlot(107).As(out item.card)).Stretched(),
                    NewBadge().At(Anchor.TopLeft, -6, 4).As(out item.newImage)).Sized(150, 166),
                Column(
                    Text(out item.message, TextStyle.Caption).High(88),
                    Row(
                        Pic(LeagueArt.Beginner).Sized(38).As(out item.begginerImage),
                        Tag(CommonTexts.Friend, Theme.Green, Theme.Night).As(out item.friendImage),
                        Spring(),
                        ExtraRewards(out item.extMedals, slots: 1, size: 56),
                        PlainButton(ReportTexts.Trade, null, Icons.Swap).Named("StartTrade").Small().Wide(210)
                            .As(out item.tradeButton)).Gap(10)).Gap(8).Fill())
            .Gap(20).Padded(new Insets(12, 12, 20, 12)).High(190).With(item);
    }
}
