/*
 * Plays the friend screens against a simulated server: searching, asking, approving, declining,
 * blocking and unblocking. The tests alternate taps on the client with acts of rival players on
 * the server, then check the screen or the lists that the server holds. Steps build on the state
 * left by earlier ones, so their order matters. Search submits a query for the first test, while
 * LeadsOn lets the second tell from the button's picture what kind of action the profile offers.
 */
namespace Zendrel.Game.Tests;

public sealed class FriendJourneys
{
    [Theory, BothLanguages]
    public void AskingApprovingBlockingAndUnblocking(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        // The two rivals cover opposite directions: one has already asked the player, the other is
        // asked by the player through the search below.
        var (asking, asked) = (game.Server.Rival(2), game.Server.Rival(1));
        asking.AskToBeFriends(game.Player);
        // Range(8, 7) gives rivals 8 to 14, so these friends do not collide with rivals 1 and 2.
        foreach (var rival in Enumerable.Range(8, 7))
            game.Player.Befriend(game.Server.Rival(rival));

        var screen = game.Open<Friend>(Scene.Friend);
        Capture("Friend");
        game.Tap("Tab3");
        Capture("Friend-search");
        // The player's own code brings up a message, which has to be answered before the next
        // search.
        Search(game, screen.idInput, game.Player.Code);
        game.Answer(TextId.WindowSentence_6);
        Search(game, screen.idInput, asked.Code);
        Capture("Friend-results");
        game.Tap("UserRow", "OnFriendStateButtonTap");
        Capture("FriendDialog");
        game.Tap("OnOkButtonTap");
        game.UntilShown(TextId.AppTerm_30);
        Capture("UserProfile-other");

        game.Back();
        game.UntilScene(Scene.Friend);
        game.Tap("Tab1");
        Capture("Friend-sent");
        game.Tap("Tab2");
        Capture("Friend-received");
        game.Tap("UserRow", "OnFriendStateButtonTap", "OnOkButtonTap");
        // Waits on the server's list, because the approval arrives there some time after the taps.
        game.Until(() => game.Player.Friends.Contains(asking.Code));

        game.Tap("OnBlockButtonTap");
        game.Answer(TextId.WindowSentence_38);
        game.UntilScene(Scene.Home);
        // Blocking also ends the friendship that was approved a moment ago.
        Assert.DoesNotContain(asking.Code, game.Player.Friends);

        game.Open(Scene.BlockList);
        Capture("BlockList");
        game.Tap("Unblock");
        game.TapText(CommonTexts.Ok);
        game.UntilShown(FriendTexts.NoneBlocked);
        Assert.Empty(game.Player.Blocked);

        void Capture(string name)
        {
            game.Settle();
            game.Run(0.5);
            game.Screenshot(name);
        }
    }

    [Fact]
    public void TheProfileCatchesUpWithWhatTheOtherDidMeanwhile()
    {
        using var game = TestGame.SignedIn();
        var rival = game.Server.Rival(1);
        rival.AskToBeFriends(game.Player);
        game.Open(Scene.UserProfile, new UserId(rival.Code), UserProfileType.Other);

        // The request vanishes on the server while the open profile still shows it, so the next
        // tap acts on outdated state.
        rival.PartFrom(game.Player);
        game.Tap("OnFriendStateButtonTap", "OnOkButtonTap");
        game.Answer(TextId.WindowSentence_92);
        game.UntilShown(TextId.AppTerm_27);
        Assert.True(LeadsOn(game));

        game.Server.RefuseNext("PUT other_profiles/*", 454);
        game.Tap("OnFriendStateButtonTap", "OnOkButtonTap");
        game.Answer(TextId.WindowSentence_118);

        // The rival asks again behind the open profile, so the player's tap now meets a request
        // from the other side.
        rival.AskToBeFriends(game.Player);
        game.Tap("OnFriendStateButtonTap", "OnOkButtonTap");
        game.Answer(TextId.WindowSentence_111);
        game.UntilShown(TextId.AppTerm_29);
        Assert.False(LeadsOn(game));

        rival.Block(game.Player);
        game.Frame.ChangeToProfileScene(UserProfileType.Other, new UserId(rival.Code));
        game.Answer(TextId.WindowSentence_115);
        game.UntilScene(Scene.Home);
    }

    [Fact]
    public void EachWayOfSearchingClearsTheOthersAndAFoundRequestCanBeDeclined()
    {
        using var game = TestGame.SignedIn();
        var me = game.Player;
        game.Server.CreatePlayer("Quill").AskToBeFriends(me);
        var screen = game.Open<Friend>(Scene.Friend);
        var caption = screen.playerDropdown.playerName;
        // Taken before any choice is made, so that clearing can be checked against the text,
        // colour and slant of an unused dropdown.
        var untouched = (caption.Text, caption.Color, caption.Slanted);

        game.Tap("Tab3");
        game.Fill(screen.idInput, "123");
        game.Tap("SelectFavButton");
        game.TapText("Kaido Vern");
        game.UntilShown(FriendTexts.Results);
        game.Tap("Tab3");
        game.Fill(screen.nameInput, "Quill");
        Assert.Equal(("", untouched), (screen.idInput.Text, (caption.Text, caption.Color, caption.Slanted)));

        game.Tap("OnUserNameInput", "UserRow", "OnFriendStateButtonTap");
        game.TapText(FriendTexts.Decline);
        game.UntilShown(TextId.AppTerm_27);
        // Asks the server afresh instead of reading the screen, which shows that the decline was
        // stored.
        Assert.Empty(game.Finish(game.Frame.Wait<FriendInfo>(
            game.Network.GetFriendInfo, SceneManager.RetryMode.Through)).AppliedList);
    }

    static void Search(TestGame game, TextBox field, string text)
    {
        game.Fill(field, text);
        game.PressKey(Key.Enter);
    }

    // Only asking and answering are the profile's main action; taking a friend or a request back is not.
    static bool LeadsOn(TestGame game) =>
        game.Find<UserProfile>().friendRelButton.Require<Image>().Picture == Surfaces.MainButton;
}
