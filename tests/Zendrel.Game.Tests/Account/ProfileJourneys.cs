/*
 * Tests the profile from both sides: editing one's own, and viewing another player's deck,
 * wishlist and card holder. OpenEditor goes through the player's own profile to the editor, Choose
 * feeds a picture file into the open picker, and Save confirms and waits for the return to the
 * profile. Checks look past the editor where they can, by signing in as a second account, reading
 * the profile back from the server or inspecting the request sent. The last tests pin down how
 * dates and spans of time are limited and worded.
 */
using SkiaSharp;
using Zendrel.Art;
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

public sealed class ProfileJourneys
{
    [Theory, BothLanguages]
    public void AnotherAccountSeesTheEditedProfileAndItsPictures(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var author = game.Player;
        var editor = OpenEditor(game);
        game.Screenshot("EditUserProfile");
        // No font of ours can draw an emoji, so none goes in, nor anything that draws nothing.
        game.Fill(editor.userName, "Mi\U0001F642\u200Bo\u202E\u3164\u2065");
        game.Fill(editor.userComment, "Hello!\U0001F389\uFEFF");
        // Of the first string only the letters M, i and o can be drawn; the emoji, the zero-width
        // space, the direction mark, the blank filler and the unassigned character are all
        // dropped.
        Assert.Equal(("Mio", "Hello!"), (editor.userName.Text, editor.userComment.Text));
        game.Tap(editor.userHeight);
        game.TapText("110cm");
        game.Tap("OnUserPictureTap");
        game.Screenshot("ImagePickupDialog");
        var poster = Painting.Encode(Arena.Size, canvas => DeckBackgrounds.Draw(canvas, 1));
        Choose(game, poster);
        game.Tap("OnZoomInTap");
        game.Screenshot("ImagePickupDialog-crop");
        // The first crop finishes the photo; the second tap opens the picker again for the
        // background. Both are chosen before the one save.
        game.Tap("OnCropTap", "OnBGTap");
        Choose(game, poster);
        game.Tap("OnCropTap");
        Save(game);
        game.UntilShown("110cm");
        game.Screenshot("UserProfile");

        // A second account views the profile after a restart, so what it shows has to come from
        // the server and not from the author's session.
        game.SignUp();
        game.Restart();
        var profile = game.Open<UserProfile>(Scene.UserProfile, new UserId(author.Code), UserProfileType.Other);
        game.UntilShown("Hello!");
        Assert.Equal("Mio", profile.userNameText.Text);
        // The same poster ends up in two sizes: 500 by 500 as the photo, and 750 by 1334 as the
        // background.
        Assert.Equal(new(500, 500), profile.userImage.photo.Picture!.Size);
        Assert.Equal(new(750, 1334), profile.bgImage.Picture!.Size);
    }

    [Fact]
    public void OnlyAFinishedCropChangesThePhoto()
    {
        using var game = TestGame.SignedIn();
        var editor = OpenEditor(game);
        var before = editor.userPictureImage.Picture;
        // A picture of 1000 by 500 whose left half is red and right half blue, so the colours of a
        // crop tell which part was cut out.
        var halves = Painting.Encode(new SKSize(1000, 500), canvas =>
        {
            canvas.Clear(SKColors.Blue);
            canvas.Fill("M0 0H500V500H0Z", SKColors.Red);
        });
        game.Tap("OnUserPictureTap");
        // The first file is no image at all. The second starts with a valid picture but is padded
        // with 33 << 20 bytes, or 33 MiB, so it must be turned down for its size.
        foreach (var unusable in new[] { "no picture"u8.ToArray(), [.. halves, .. new byte[33 << 20]] })
        {
            Choose(game, unusable);
            game.Answer(ProfileTexts.BadPicture);
        }

        Choose(game, halves);
        game.Tap("OnCropCancelTap");
        game.Run(1);
        Assert.Same(before, editor.userPictureImage.Picture);

        Choose(game, halves);
        game.Run(1);
        var middle = Stage.Root.Find("CropArea")!.WorldRect.Center;
        // Dragging 600 to the right at an unchanged height brings the red left half into the crop
        // area.
        game.Drag(middle with { X = 100 }, middle with { X = 700 });
        game.Tap("OnCropTap");
        using var cut = SKBitmap.FromImage(((Bitmap)editor.userPictureImage.Picture!).Pixels);
        // Samples near both edges of the cut. A crop across the middle of the picture would be red
        // at 5 but blue at 480.
        Assert.Equal((SKColors.Red, SKColors.Red), (cut.GetPixel(5, 250), cut.GetPixel(480, 250)));
    }

    [Fact]
    public void ARefusedPermissionIsExplained()
    {
        using var game = TestGame.SignedIn();
        var answers = ((DesktopPermissions)Device.Get<IPermissions>()).Answers;
        answers[DesktopPictureSource.CameraPermission] = PermissionAnswer.Denied;
        OpenEditor(game);
        game.Tap("OnUserPictureTap", "OnCameraTap");
        game.Answer(TextId.WindowSentence_122);
        // Changed before the first message is answered, because that answer makes the game ask for
        // the permission again, and the second refusal has to find the new value.
        answers[DesktopPictureSource.CameraPermission] = PermissionAnswer.DeniedAndDontAskAgain;
        game.Answer(TextId.WindowSentence_127);
        game.UntilDialog<ImagePickupDialog>();
    }

    [Theory, BothLanguages]
    public void StoredValuesThatTheListsLackShowAsNotSetAndForbiddenWordsAreTakenBack(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        // A clone, so that the edits below do not touch the object that the game itself may hold.
        var stored = game.Finish(game.Main.GetMyUserInfoAsync()).Clone();
        (stored.Height, stored.Weight, stored.BirthPlace) = (172, 63, 13);
        (stored.FanCareerYear, stored.FanCareerMonth) = (2028, 1);
        // Stores the values directly, since the editor's lists do not offer them.
        game.Finish(game.Frame.Wait(
            (ok, fail, common) => game.Main.SetMyUserInfo(stored, ok, fail, common), SceneManager.RetryMode.Through));

        var editor = OpenEditor(game);
        // Height 172, weight 63 and year 2028 are not in the lists and fall back to entry 0, while
        // January is in its list and stays 1.
        Assert.Equal(
            [0, 0, 0, 1],
            new[] { editor.userHeight, editor.userWeight, editor.userFanCareerYear, editor.userFanCareerMonth }
                .Select(field => field.Value));
        Assert.Equal(game.Text(TextId.AppTerm_103).Trim(), editor.userHeight.Caption!.Text);
        game.Screenshot("EditUserProfile-not-in-the-lists");
        game.Fill(editor.userName, "idiot");
        game.Tap("OnSave");
        game.Answer(TextId.WindowSentence_60);
        game.Answer(TextId.ErrorSentence_9);
        game.Refused("PUT profile", 461);
        // Saves again without touching the name. This succeeds only because the editor has put the
        // stored name back in place of the refused one.
        Save(game);

        var saved = game.Finish(game.Network.GetMyUserInfoAsync());
        // The values missing from the lists are now cleared to 0, while birthplace 13 comes
        // through the save unchanged.
        Assert.Equal(
            (stored.Name, "", 0, 0, 13, 0),
            (saved.Name, saved.Comment, saved.Height, saved.Weight, saved.BirthPlace, saved.FanCareerYear));
        // The last request is the accepted save; earlier ones are the setup and the refusal. An
        // unset height or weight is sent as -1, though it reads back as 0.
        var sent = game.Server.RequestsTo("PUT profile")[^1].Body;
        Assert.All(["\"height\":-1", "\"weight\":-1", "\"fan_history\":0"], member => Assert.Contains(member, sent));
    }

    [Theory, BothLanguages]
    public void OnlyAnotherUsersWishlistOffersATrade(DeviceLanguage language)
    {
        // This card is on the player's own wishlist as well as the rival's, so the two visits
        // differ in the owner and not in the card.
        const int RivalsWish = 4004;
        using var game = TestGame.SignedIn(language, player =>
        {
            player.GiveCards(RivalsWish);
            player.SetDeck(1, 4001, 3002);
            player.Wishlist = [RivalsWish];
        });
        // Opens the player's own profile as if it were another's, so hiding the trade button must
        // depend on whose code it is and not on the type passed in.
        game.Open(Scene.UserProfile, new UserId(game.Player.Code), UserProfileType.Other);
        game.Tap("OnDeckButtonTap");
        game.Settle();
        game.Run(2);
        game.Screenshot("UserProfile-deck");
        var board = game.Find<UserProfile>().deckViewPanel;
        // The deck's name is shown as a title here, and the field for editing it is inactive.
        Assert.Equal((false, board.deckNameInput.Text), (board.deckNameInput.Node.Active, board.deckTitle.PlainText));
        game.Back();
        game.Tap("OnWishlistButtonTap");
        TapWish();
        Assert.Null(game.UntilDialog<CardInfo>().Node.Find("Trade"));
        game.Tap("OnCloseButtonTap");

        game.Frame.ChangeToProfileScene(UserProfileType.Other, new UserId(game.Server.Rival(1).Code));
        game.Settle();
        game.Tap("OnWishlistButtonTap");
        game.Screenshot("UserProfile-wishlist");
        TapWish();
        game.Tap("Trade");
        game.UntilScene(Scene.Trade);

        void TapWish()
        {
            game.Settle();
            game.Run(0.5);
            // Single fails unless exactly one card on show has this Id.
            game.Tap(game.Find<WishlistView>().Node.GetAllInChildren<CardView>().Single(card => card.Id == RivalsWish));
        }
    }

    [Fact]
    public void ACardFromAnotherUsersHolderIsLaidOutForATrade()
    {
        const int Wanted = 3002;
        using var game = TestGame.SignedIn();
        var owner = game.Server.CreatePlayer("Ren");
        owner.GiveCards(Wanted);
        game.Open(Scene.UserProfile, new UserId(owner.Code), UserProfileType.Other);

        game.Tap("OnHolderButtonTap");
        game.UntilDialog<CardSelector>();
        game.TapCard(Wanted);
        game.Tap("Trade");
        game.UntilScene(Scene.Trade);

        var table = game.Find<Trade>().selectCard;
        // The owner's card lies on the left; Id 0 on the right means that the player has not
        // picked a card to give.
        Assert.Equal(("Ren", Wanted, 0), (table.userName.Text, table.LeftCardView!.Id, table.RightCardView!.Id));
    }

    [Fact]
    public void NobodyBecomesAFanInAMonthStillToCome()
    {
        const int January = 1, March = 3;
        using var game = TestGame.SignedIn();
        var editor = OpenEditor(game);
        // The game's clock stands in January 2027. March 2027 is still to come and is cut back to
        // January, while March 2026 is past and kept.
        foreach (var (year, kept) in new[] { ("2027", January), ("2026", March) })
        {
            game.Tap(editor.userFanCareerYear);
            game.TapText(year);
            game.Tap(editor.userFanCareerMonth);
            game.TapText("March");
            Assert.Equal(kept, editor.userFanCareerMonth.Value);
        }
    }

    [Fact]
    public void SpansOfTimeAreCountedInWholeDaysAndBuckets()
    {
        using var game = TestGame.SignedIn();
        (int Year, int Month)[] fansSince = [(2027, 1), (2027, 5), (2025, 12), (0, 0), (2020, 13)];
        // Counted up to January 2027: December 2025 is 13 months back, hence 1 year 1 month. May
        // 2027 lies ahead and counts as zero, and an unset date or a month 13 gives a dash.
        Assert.Equal(
            ["0 years 0 months", "0 years 0 months", "1 year 1 month", "-", "-"],
            fansSince.Select(since => UserProfile.FanHistoryText(since.Year, since.Month)));

        int[] minutesAgo = [5, 6, 25 * 60, 8 * 24 * 60];
        // Upper bounds are inclusive: 5 minutes fits the first bucket and 6 falls into the next.
        // 25 hours is past one day and lands in "Within 3 days"; 8 days is past the week.
        Assert.Equal(
            ["Within 5 minutes", "Within 30 minutes", "Within 3 days", "More than 1 week ago"],
            minutesAgo.Select(minutes => UserProfile.LastLoginText(TimeSpan.FromMinutes(minutes))));
    }

    static EditUserProfile OpenEditor(TestGame game)
    {
        game.Open(Scene.UserProfile, default(UserId), UserProfileType.Myself);
        game.Tap("OnEditButtonTap");
        game.UntilScene(Scene.EditUserProfile);
        game.Settle();
        return game.Find<EditUserProfile>();
    }

    /// <summary>
    /// Waiting for the profile scene makes this fail if the save is refused, since a refusal stays
    /// in the editor.
    /// </summary>
    static void Save(TestGame game)
    {
        game.Tap("OnSave");
        game.Answer(TextId.WindowSentence_60);
        game.UntilScene(Scene.UserProfile);
    }

    /// <summary>
    /// Needs the picture picker to be open. The chooser is installed before the tap on browse,
    /// which then receives this file; each call overwrites the previous one.
    /// </summary>
    static void Choose(TestGame game, byte[] file)
    {
        var path = Path.Combine(game.DataFolder, "chosen.png");
        File.WriteAllBytes(path, file);
        Device.Install<IFileChooser>(new OneFile(path));
        game.Tap("OnAlbumTap", "OnBrowseTap");
    }

    /// <summary>
    /// Stands in for the desktop's file window and hands back a fixed path at once.
    /// </summary>
    sealed class OneFile(string path) : IFileChooser
    {
        /// <summary>
        /// Empty accessors: subscribers are accepted but not kept, as no file is ever dropped here.
        /// </summary>
        public event Action<string>? Dropped { add { } remove { } }

        public Task<string?> ChooseAsync(string kind, params string[] extensions) => Task.FromResult<string?>(path);
    }
}
