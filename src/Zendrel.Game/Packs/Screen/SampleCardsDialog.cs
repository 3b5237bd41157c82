/*
 * Shows sample cards in a scrolling list. ShowSampleCardsDialog opens the dialog and passes the
 * cards to SetView, which gives the scroll a callback that fills a row by its index. The OK button
 * and the cancel path close it the same way, through OnOk.
 */
namespace Zendrel.Game;

/// <summary>Lists the cards that an event pack shows off.</summary>
public sealed class SampleCardsDialog : DialogBase
{
    public Action? OnOk;

    internal Label titleText = null!;
    internal SimpleScroll scroll = null!;
    internal Func<Node> prototype = null!;

    public void SetView(string title, List<GachaSampleCardInfo> cards)
    {
        Initialize();
        TextUtil.SetText(titleText, title);
        // An index past the end of the list gets a blank sample with code 0 and empty texts, so
        // Show needs no null check.
        scroll.OnFill = (index, row) => row.Require<Row>().Show(cards.ElementAtOrDefault(index) ?? new(0, "", ""));
        scroll.InitData(cards.Count);
    }

    public void OnOkButtonTap() => Close(OnOk);

    public override void OnCancelDialog() => OnOkButtonTap();

    /// <summary>One card of the list.</summary>
    internal sealed class Row : Component
    {
        internal CardView card = null!;
        internal Label athlete = null!;
        internal Label name = null!;
        internal Node comment = null!;
        internal Label commentText = null!;

        public void Show(GachaSampleCardInfo sample)
        {
            // Without a comment the whole box goes, icon included.
            comment.Active = sample.comment != "";
            TextUtil.SetText(commentText, sample.comment);
            TextUtil.SetText(name, sample.name);
            // Code 0 is the blank sample, for which no Card is built.
            TextUtil.SetText(athlete, sample.code == 0 ? "" : new Card(sample.code).PlayerName);
            card.Id = sample.code;
            card.SetEnablePlayIcon(true);
            card.ShowSampleText(true);
        }
    }
}

public sealed partial class SceneManager
{
    public DialogBase ShowSampleCardsDialog(List<GachaSampleCardInfo> cards) => OpenDialog<SampleCardsDialog>(
        "Prefabs/SampleCardsDialog", dialog => dialog.SetView(TextUtil.GetLocalizedText(TextId.AppTerm_258), cards));
}
