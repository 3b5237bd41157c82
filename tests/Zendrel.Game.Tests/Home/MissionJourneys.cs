/*
 * Plays through the mission screen in a simulated game with its own server, from tapping a button
 * to the coins, stones, tickets and cards that the player ends up with. The tests first set up
 * what the player has accomplished, open the screen, and then tap, answer dialogs and let the game
 * settle before they compare. Server replies can be dropped or replaced, but that has to be
 * arranged before the tap or reload that sends the request. Rows are looked up afresh through
 * TopRow, since a claim reloads the list.
 */
using Feat = Zendrel.Server.Feat;

namespace Zendrel.Game.Tests;

public sealed class MissionJourneys
{
    const string Claims = "POST missions";

    [Theory, BothLanguages]
    public void MissionsAreReceivedOneByOneAndAllAtOnce(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
            player.Accomplish(Feat.Login, Feat.Sale, Feat.DeckSave, Feat.Trade, Feat.Friend));
        game.StartFromTitle();
        game.Tap("OnMissionButtonTap");
        game.UntilScene(Scene.Mission);
        var screen = game.Find<Mission>();
        game.Screenshot("Mission");
        Assert.Same(Surfaces.Panel, TopRow().bgImage.Picture);

        game.Tap(TopRow().getButton);
        game.Tap("OnOkButtonTap");
        game.Settle();
        Assert.Equal(300, game.Player.Coins);
        game.Tap(screen.normalClearAllButton);
        game.Tap("OnOkButtonTap");
        game.Settle();
        // The top row alone gave 300 coins, so receiving the rest adds 1000 coins and brings the
        // stones to 30. With nothing left to claim, the button must then go dead.
        Assert.Equal((1300, 30), (game.Player.Coins, game.Player.Stones));
        Assert.False(screen.normalClearAllButton.Interactable);

        game.Tap("Tab1");
        game.Screenshot("Mission-event");
        // The event tab opens on an event with nothing to claim, so Event1 has to be chosen before
        // a row can be received.
        Assert.False(screen.eventClearAllButton.Interactable);
        game.Tap("Event1");
        game.Run(1);
        game.Tap(TopRow().getButton);
        game.Tap("OnOkButtonTap");
        game.Screenshot("Mission-event-received");
        Assert.Equal(MissionType.Event, screen.currentView);
        // The tab that is open cannot be pressed. A false at index 1 therefore shows that the
        // reload after the claim stayed on Event1 and did not jump back to the first event.
        Assert.Equal([true, false, true], screen.eventMissionButtons[..3].Select(tab => tab.Interactable));
    }

    [Fact]
    public void AMissionThatRanOutIsExplainedAndTheListReloaded()
    {
        using var game = TestGame.SignedIn(player => player.Accomplish(Feat.Login));
        game.Open(Scene.Mission);
        // The day passes after the list was loaded, so the row still offers a mission that the
        // server no longer accepts.
        game.Server.Advance(TimeSpan.FromDays(1));
        game.Tap(TopRow().getButton);
        game.Answer(TextId.ErrorSentence_18);
        game.Refused("POST missions", 448);
        game.Settle();
        Assert.Equal((0, false), (game.Player.Coins, TopRow().getButton.Interactable));
    }

    [Fact]
    public void ReceivingAllFromAListLeftOpenOverMidnightShowsTheNewDay()
    {
        using var game = TestGame.SignedIn(player => player.Accomplish(Feat.Login));
        var screen = game.Open<Mission>(Scene.Mission);
        game.Server.Advance(TimeSpan.FromDays(1));
        game.Tap(screen.normalClearAllButton);
        game.Answer("This is no longer available.");
        game.Refused("POST missions", 448);
        game.Settle();
        Assert.Equal((0, false), (game.Player.Coins, screen.normalClearAllButton.Interactable));
    }

    [Theory, BothLanguages]
    public void TheCentreCellCompletesTwoLines(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.Accomplish(
            Feat.DeckSave, Feat.Trade, Feat.Wish, Feat.Exchange, Feat.CheckIn, Feat.Sale, Feat.Sale, Feat.Sale));
        var screen = game.Open<Mission>(Scene.Mission, MissionType.Special);
        // These cells surround the centre of a three by three grid counted from 0, and no three of
        // them make a line. Claiming them must therefore leave no dialog open. Cell4 then
        // completes 1-4-7, the middle column, and 3-4-5, the middle row.
        foreach (var cell in new[] { "Cell1", "Cell7", "Cell3", "Cell5" })
        {
            game.Tap(cell, "OnOkButtonTap");
            game.Settle();
            Assert.Empty(game.Dialogs);
        }

        game.Screenshot("Mission-bingo");
        // The reply to the deciding claim is lost, so the error has to be answered before the
        // lines appear. The exact totals at the end would also give away a claim that was paid
        // twice.
        game.Server.DropNextReply(Claims);
        game.Tap("Cell4");
        game.Answer(TextId.ErrorSentence_13);
        game.Tap("OnOkButtonTap");
        game.Until(() => screen.BingoText.Active);
        game.Run(1.5);
        // Taken without settling, to catch the lines while they are still being presented.
        game.Screenshot("Mission-bingo-lines", settle: false);
        Assert.Equal(
            [1, 6], screen.bingoLights.Index().Where(light => light.Item.Node.Active).Select(light => light.Index));

        game.UntilShown(language == DeviceLanguage.English ? "Middle column" : "中央の縦ライン");
        game.UntilShown(language == DeviceLanguage.English ? "Middle row" : "中央の横ライン");
        game.Tap("OnOkButtonTap");
        game.Screenshot("Mission-bingo-lit");
        Assert.Equal((30, 2, 1), (game.Player.Stones, game.Player.Tickets, game.Player.Cards[6005]));

        game.Tap("BongoReward");
        game.UntilShown("×2,000");
        game.Screenshot("GenericWebViewDialog-bingo");
    }

    [Fact]
    public void AScantyReplyShowsWhatThereIs()
    {
        using var game = TestGame.SignedIn();
        game.ExpectError("Bad Record 77");
        game.ExpectError("cardthumbnail_77");
        var odd = new { event_mission_code = 2, name = "Odd", achieve_num = 0, reward_type = 2, reward_code = 77 };
        // The reply holds nothing but events, so the screen has to cope with the lists that are
        // absent.
        game.Server.AnswerNext("GET missions", new
        {
            @event = new[] { odd },
            event_name_list = new[]
            {
                new { event_mission_code = 1, name = "12345678" },
                new { event_mission_code = 2, name = "123456789" },
            },
        });
        var screen = game.Open<Mission>(Scene.Mission, MissionType.Event);
        // Eight characters fit on a tab. A ninth cuts the name to seven and an ellipsis, which
        // makes eight again.
        Assert.Equal(["12345678", "1234567…"], screen.eventMissionButtonTexts[..2].Select(label => label.Text));
        game.Tap("Event1");
        game.UntilShown("Odd");
        // With achieve_num at 0 there is no share to work out, and the meter is expected to be
        // full.
        Assert.Equal(TopRow().meterParentRect.Width, TopRow().meterRect.Width);

        // Now the events are absent and one bingo cell is present. The event view must say that
        // there is none, and the cells without a record must stay hidden.
        game.Server.AnswerNext("GET missions", new { bingo = new[] { odd } });
        screen.Reload(MissionType.Event);
        game.UntilShown(MissionTexts.NoEvent);
        game.Tap("Tab2");
        game.UntilShown("Odd");
        Assert.Single(screen.bingoItems, cell => cell.Node.Active);
    }

    /// <summary>
    /// Picks the row that stands highest, as Y grows upwards. With no row on the stage this gives
    /// null and the caller fails on it, so wait for the list first.
    /// </summary>
    static MissionItem TopRow() => Stage.FindAll<MissionItem>().MaxBy(item => item.Node.WorldPosition.Y)!;
}
