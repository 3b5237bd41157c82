/*
 * Builds the node tree of the athlete picker and stores its parts in the dialog's fields through
 * out parameters and As. Build gives the dialog two templates, which it calls once for each match
 * card and each listed athlete. A match card in turn gives its team views a template for their own
 * entries. Entry makes the cell that both lists share, shaped by Tile in the single list and by a
 * fixed height on a match card.
 */
using static Zendrel.Game.Kit;
using static Zendrel.Game.PredictionKit;

namespace Zendrel.Game;

static class PredictionPlayerSelectLayout
{
    const float EntryHeight = 104;
    const float TeamWidth = 298;
    /// <summary>
    /// Width over height. EntryHeight is a float, so this gives about 3.106 and not a whole 3.
    /// </summary>
    const float ListedEntryAspect = 323 / EntryHeight;

    static readonly TextStyle VersusStyle = TextStyle.Title with { Size = 24, Color = Theme.Gold };

    [Layout("Prefabs/Prediction/PredictionPlayerSelectDialog")]
    static Node Build(PredictionPlayerSelectDialog dialog)
    {
        dialog.matchCardTemplate = MatchCard;
        dialog.selectPlayerTemplate = () => Entry().Tile(ListedEntryAspect);
        return Dialog(
                PredictionTexts.PickTitle,
                Column(
                    Text(out dialog.tournamentNameText, TextStyle.Heading with { Color = Theme.Gold }).Centred(),
                    Row(
                        Dated(out dialog.dateTimeLabelText, out dialog.dateTimeText),
                        Spring(),
                        Dated(out dialog.updateTimeLabelText, out dialog.updateTimeText)).Gap(0)).Gap(8),
                Column(
                    TabBar(out dialog.tabs, TextId.AppTerm_316, PredictionTexts.AllAthletes),
                    TabPanels(dialog.tabs, Matches(dialog), TileList(out dialog.contentAll, columns: 2)).Fill())
                    .Gap(0).Fill(),
                Box().Stretched().Hidden().As(out dialog.wings))
            .Gap(12).Padded(new Insets(22, 32, 22, 20)).Sized(702, 1200).Closable(dialog.OnOkButtonTap);
    }

    static Node Matches(PredictionPlayerSelectDialog dialog) => Box(
        TileList(out dialog.contentListed, columns: 1).Stretched(),
        EmptyState(PredictionTexts.NoMatches, Icons.Calendar).Stretched().Hidden().As(out dialog.noMatchText));

    /// <summary>
    /// The two calls to Sides fill teamViewList by way of Team, so their order sets the order of
    /// the teams: 0 and 1 in the first row, 2 and 3 in the second.
    /// </summary>
    static Node MatchCard()
    {
        var card = new MatchCardItem();
        return Column(
                Section("").As(out card.matchNameText).Padded(8, 0),
                Column(
                    Sides(card),
                    Text("VS", VersusStyle).Centred().Hidden().As(out card.separator),
                    Sides(card).Hidden().As(out card.secondRow)).Gap(4).As(out card.normal),
                Centre(Icon(Icons.Lock, 32, Theme.Dim), Text(out card.irregularText, TextStyle.Note))
                    .Gap(12).High(64).As(out card.irregular))
            .Gap(14).Padded(8, 12).On(Surfaces.Well).With(card);
    }

    /// <summary>
    /// Two teams of 298 and a "VS" of 46 take 642, which is what the dialog's 702 leaves after
    /// insets of 22 and card padding of 8 on both sides. Change these numbers together.
    /// </summary>
    static Node Sides(MatchCardItem card)
    {
        // Only the right-hand team gets the "VS", and its SetView shows it, so a row with a single
        // team has none.
        var versus = Text("VS", VersusStyle).Centred().Wide(46).Hidden();
        return Centre(Team(card, null), versus, Team(card, versus)).Gap(0);
    }

    static Node Team(MatchCardItem card, Node? versus)
    {
        var team = new PredictionTeamView { itemTemplate = () => Entry().High(EntryHeight), versus = versus };
        card.teamViewList.Add(team);
        return Column().Gap(10).Wide(TeamWidth).Hidden().With(team);
    }

    /// <summary>
    /// The order of the children matters: the grey cover comes after the row, to lie over it and
    /// take its taps, and the caption comes last, to stay clear of the grey. The caption's node and
    /// label are two references to the same tag.
    /// </summary>
    static Node Entry()
    {
        var entry = new PredictionMatchCardPlayerView();
        return Box(
                Row(
                        Loaded(out entry.image, ImageFit.Cover, radius: 12).Sized(88),
                        Column(
                            Paragraph(out entry.nameText, TextStyle.Strong with { Size = 22 })
                                .Set<Label>(name => name.LineSpacing = 1.1f).High(50),
                            OddsAndBonus(out entry.oddsText, out entry.bonusText).As(out entry.overlayParams))
                            .Gap(0).Fill(),
                        Box().On(Surfaces.Box(Surfaces.Round, Color.White)).As(out entry.teamColor)
                            .Sized(6, 76).At(Anchor.Left, 1))
                    .Gap(8).Padded(new Insets(10, 0, 10, 0)).On(Surfaces.Panel).Stretched().OnTap(entry.OnImageTap),
                Box().On(Surfaces.Box(18, Theme.Bar.WithAlpha(0.6f))).Stretched().Blocking().Hidden()
                    .As(out entry.grayout),
                Tag("", Theme.Violet).High(26).At(Anchor.TopRight, -4, 10).Hidden()
                    .As(out entry.caption).As(out entry.captionText))
            .With(entry);
    }
}
