/*
 * Follows what appears on arriving home: login bonuses, the mascot's question with its review
 * prompt, and announcements, one dialog after another. The signed-in player is first allowed the
 * greetings a test needs, then the home scene is opened and the dialogs are answered in turn.
 * Requests recorded by the server show what was sent and how often. The last tests leave the
 * journey and check the bonus dialog's phases, its limits and the countdown text directly.
 */
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

/// <summary>What opens by itself on arriving home.</summary>
public sealed class GreetingJourneys
{
    [Theory, BothLanguages]
    public void TheThirdDayBringsBonusesAnnouncementsAndVornsQuestion(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            // Two days are already counted, so this arrival is the third: the dialog names 3 and
            // shows three stamps.
            player.AllowLoginBonuses(daysSoFar: 2);
            player.AllowAnnouncements();
        });
        // Set by hand so that the check below can see the arrival at home clear it.
        ZendrelMain.IsOnboarding = true;
        game.Open(Scene.Home);

        game.UntilShown(TextId.WindowSentence_51);
        Assert.False(ZendrelMain.IsOnboarding);
        game.Screenshot("ReceivedDialog-login");
        game.Tap("OnOkButtonTap");

        var stamps = game.UntilDialog<LoginBonusDialog>();
        game.UntilShown(game.Text(TextId.WindowSentence_102, 3));
        game.Run(1);
        Assert.Equal((330, 240), (stamps.radialLayout.StartAngle, stamps.radialLayout.Radius));
        Assert.Equal(3, Stamps(stamps));
        game.Screenshot("LoginBonusDialog");
        game.Tap("OnButtonOKTap");

        game.UntilDialog<VornDialog>();
        game.Run(1);
        game.Screenshot("VornDialog");
        game.TapText(TextId.AppTerm_277);
        game.UntilShown(TextId.WindowSentence_206);
        game.Run(1);
        game.Screenshot("VornDialog-review");
        game.TapText(TextId.AppTerm_276);
        game.Until(() => ((RecordedReviewPrompt)Device.Get<IReviewPrompt>()).Launches == 1);

        game.UntilDialog<AvantDialog>();
        game.Screenshot("AvantDialog");
        game.Tap("Marker1");
        game.Run(1);
        game.Screenshot("AvantDialog-second");
        game.TapText(HomeTexts.DoNotShowAgain);
        game.Tap("Announcement");
        game.UntilScene(Scene.Exchange);
        // The bodies are sorted, so the order of the two requests does not matter. In ordinal
        // order "-" comes before "2", which puts the body with -1 first.
        Assert.Equal(
            ["""{"avant_code":-1}""", """{"avant_code":2}"""],
            game.Server.RequestsTo("POST avant").Select(request => request.Body).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ALoginBonusWhoseReplyWasLostIsShownOnTheRetry()
    {
        using var game = TestGame.SignedIn(player => player.AllowLoginBonuses());
        // The bonus is granted by the request whose reply is lost, so the dialog can appear only
        // if the retry brings the same bonus again.
        game.Server.DropNextReply("GET home");
        game.Frame.ChangeTo(Scene.Home, null, pushCurrentScene: false);

        game.Answer(TextId.ErrorSentence_14);
        game.UntilShown(TextId.WindowSentence_51);
        var keys = game.Server.RequestsTo("GET home").Select(request => request.Headers["Idempotency-Key"]);
        Assert.Equal(2, keys.Count());
        // Two requests with one key between them: the retry must reuse the key for the server to
        // recognise it as the same request.
        Assert.Single(keys.Distinct());
    }

    [Fact]
    public void AnnouncementsComeOnceARunAndTheTimeZoneAgainAfterAPause()
    {
        using var game = TestGame.SignedIn(player => player.AllowAnnouncements());
        game.Open(Scene.Home);
        game.UntilDialog<AvantDialog>();
        game.Back();

        game.Open(Scene.Home);
        // The second arrival shows no dialog although the first one was only dismissed with Back,
        // which sent no "POST avant". The time zone has still been sent just once over both
        // arrivals.
        Assert.Empty(game.Dialogs);
        Assert.Empty(game.Server.RequestsTo("POST avant"));
        Assert.Single(game.Server.RequestsTo("PUT setting/time_zone"));

        game.Open(Scene.Exchange);
        // The pause happens on another scene, so the second time zone request is awaited after
        // going back home.
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        game.Back();
        game.UntilRequested("PUT setting/time_zone", count: 2);
    }

    [Fact]
    public void APlayerWhoIsNotEnjoyingItIsLedToTheContactForm()
    {
        using var game = TestGame.SignedIn(player => player.AllowLoginBonuses(daysSoFar: 2));
        game.Open(Scene.Home);
        // The pattern matches only when the mascot's dialog is the single one open. Until then
        // Back dismisses the bonus dialogs that come before it.
        while (game.Dialogs is not [VornDialog])
            game.Back();

        // Going back from the question stands for not enjoying the game, and brings up the choice
        // that leads to the contact form.
        game.Back();
        game.TapText(TextId.AppTerm_275);
        game.UntilScene(Scene.ContactUs);
    }

    [Fact]
    public void ASystemTooOldForReviewsIsNotAsked()
    {
        using var game = TestGame.SignedIn(player => player.AllowLoginBonuses(daysSoFar: 2));
        var system = new DesktopSystemInfo(Device.Get<IFiles>(), DeviceLanguage.English) { ApiLevel = 20 };
        // Must be installed before home opens, since the arrival decides whether to ask. The
        // player is otherwise set up as in the test above, where the question does appear.
        Device.Install<ISystemInfo>(system);
        game.Open(Scene.Home);

        game.Tap("OnOkButtonTap", "OnButtonOKTap", "OnButtonOKTap", "OnButtonOKTap");
        // Waiting for this request and then settling gives a late dialog time to appear, so the
        // empty list below means something.
        game.UntilRequested("PUT setting/time_zone");
        game.Settle();

        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// A middle day has one phase more than the first and the last. On day 4, two taps each start
    /// from 3 stamps, after which 4 are shown with the dialog still open, and the third tap closes
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 3)]
    [InlineData(7, 2)]
    public void EachTapSkipsOnePhaseOfTheStamping(int day, int taps)
    {
        using var game = TestGame.SignedIn();
        var closed = false;
        var dialog = game.Frame.ShowEventLoginBonusDialog(Bonus(day, rewards: 7), () => closed = true);

        for (var tap = 1; tap < taps; tap++)
        {
            Assert.Equal(day - 1, Stamps(dialog));
            game.Tap("OnButtonOKTap");
        }
        Assert.Equal((false, day), (closed, Stamps(dialog)));
        game.Tap("OnButtonOKTap");
        Assert.True(closed);
    }

    /// <summary>
    /// Day 0 lies before the ring and day 8 beyond it, while six rewards are too few even for day
    /// 3. Eight rewards are accepted on day 7, so a surplus alone does not rule a bonus out.
    /// </summary>
    [Theory]
    [InlineData(0, 7, false)]
    [InlineData(8, 8, false)]
    [InlineData(3, 6, false)]
    [InlineData(7, 8, true)]
    public void ABonusThatDoesNotFitTheRingIsSkipped(int day, int rewards, bool shown) =>
        Assert.Equal(shown, LoginBonusDialog.CanShow(Bonus(day, rewards)));

    /// <summary>
    /// Parts of a unit are dropped, not rounded: 3 days and 20 hours read as 3 days, and 23:05:59
    /// as 23:05. Less than a minute and a time already past share one text.
    /// </summary>
    [Theory]
    [InlineData("3.20:00:00", "3 days left")]
    [InlineData("23:05:59", "23:05 left")]
    [InlineData("00:00:40", "Ending soon")]
    [InlineData("-2.00:00:00", "Ending soon")]
    public void AnAnnouncementCountsDown(string left, string text)
    {
        using var stage = new GameStage();
        Assert.Equal(text, AvantDialogItem.CountdownText(TimeSpan.Parse(left, null)));
    }

    /// <summary>
    /// Counts the days whose clear image is active, which is how the dialog marks a day as stamped.
    /// </summary>
    static int Stamps(LoginBonusDialog dialog) =>
        dialog.Node.GetAllInChildren<LoginBonusDialogItem>().Count(day => day.clearImage.Node.Active);

    /// <summary>
    /// Repeat evaluates its item once, so the rewards are identical and only their number and the
    /// day vary between cases.
    /// </summary>
    static EventLoginBonus Bonus(int day, int rewards) => new()
    {
        DayCount = day,
        EventLoginBonusItemList =
            [.. Enumerable.Repeat(new EventLoginBonusItem { TypeCode = new(RewardType.Item, 1, 500) }, rewards)],
    };
}
