/*
 * Follows the download of asset bundles from the choice of a setting, through confirmation and
 * progress, to the finished or cancelled ending. Tests start a run with Download, whose two
 * callbacks write to endings, then tap through the dialogs and use Missing to compare the bundle
 * list with the device's cache. The list is static and shared with the game, so a test that
 * narrows it with Keep or alters its hashes does so after signing in and before starting the run
 * it examines.
 */
using static Zendrel.Game.DownloadSettingValue;

namespace Zendrel.Game.Tests;

public sealed class DownloadTests
{
    const string Ok = "OnOkButtonTap";
    const string Cancel = "OnCancelButtonTap";

    /// <summary>
    /// Gets one entry per callback, so comparing the whole list also catches a run that ends twice.
    /// </summary>
    readonly List<string> endings = [];

    static Dictionary<string, AssetBundleInfo> List => ZendrelMain.AssetBundleInfoMaster!;

    [Fact]
    public void A_download_with_a_corrupt_bundle_and_a_dropped_connection_ends_whole_and_is_never_repeated()
    {
        using var game = TestGame.SignedIn();
        // Each fault hits a single reply, which lets the retry of the same bundle succeed.
        game.Server.CorruptNextReply("bundles/*/card_1001_*");
        game.Server.DropNextReply("bundles/*/team_1_*");

        Download(game);
        game.Tap("Full", Ok);
        var dialog = game.UntilDialog<DownloadAssetsDialog>();
        game.Tap(dialog.okButton);
        game.UntilDialog<GenericDialog>();
        // Exactly the two faulty bundles are missing: the rest of the run was carried through and
        // kept.
        Assert.Equal(["Card/card_1001", "Team/team_1"], Missing());
        game.Answer(TextId.ErrorSentence_13);
        game.UntilShown(DownloadTexts.Finished);

        // The retry counts its progress over the two failed bundles alone, in KB of 1024 bytes
        // with one decimal. The invariant culture keeps the decimal mark a point, as on the
        // screen.
        var retried = FormattableString.Invariant(
            $"{(List["Card/card_1001"].size + List["Team/team_1"].size) / 1024f:F1}KB");
        game.UntilShown($"100.00% {retried} / {retried}");
        Assert.Empty(Missing());
        // Showing the finished text is not yet the end. The callback waits for the player's Ok.
        Assert.Empty(endings);
        game.Tap(dialog.okButton);
        Assert.Equal(["finished"], endings);

        // Includes the failed and repeated requests. The same count after the restart proves that
        // neither the new run nor the card picture fetched a bundle again.
        var fetched = game.Server.RequestsTo("bundles/*").Count;
        game.Restart();
        Download(game);
        // The list of endings outlives the restart, so the second run brings it to two. With
        // nothing left to fetch, that run ends without a tap.
        game.Until(() => endings.Count == 2);
        ImageLoader.Instance.Card.Inquire(1001, game.Main, null);
        game.Until(() => ImageLoader.Instance.Card.IsLoaded(1001));
        Assert.Equal((Full, fetched), (Saved(game), game.Server.RequestsTo("bundles/*").Count));
    }

    [Theory, BothLanguages]
    public void A_partial_download_leaves_movies_until_one_is_asked_for(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        Keep("Card/card_100", "CardMovie/cardmovie_4001");
        ZendrelMain.IsOnboarding = true;

        Download(game);
        game.UntilShown(TextId.WindowSentence_232);
        game.Tap("Partial");
        game.UntilShown(TextId.WindowSentence_234);
        game.Screenshot("DownloadSettingsDialog");
        game.Tap(Ok);
        var dialog = game.UntilDialog<DownloadAssetsDialog>();
        game.Screenshot("DownloadAssetsDialog");
        // Picking a setting does not save it. It is stored only once the download itself has been
        // confirmed.
        Assert.Equal(None, Saved(game));

        // Holding back one reply keeps the run unfinished for as long as the progress is being
        // examined.
        var release = game.HoldNext("bundles/*/card_1001_*");
        game.Tap(Ok);
        // Waits until only the held request is still running, and the two missing names are its
        // bundle and the movie.
        game.Until(() => Stage.BackgroundTaskCount == 1 && Missing().Count == 2);
        // Escape must not close the dialog during a download, and it is still there a second
        // later.
        game.PressKey(Key.Escape);
        game.Run(1);
        game.Screenshot("DownloadAssetsDialog-progress", settle: false);
        Assert.False(dialog.IsDestroyed);
        release();
        game.UntilShown(DownloadTexts.Finished);
        game.Screenshot("DownloadAssetsDialog-finished");
        game.Tap(Ok);
        Assert.Equal(["CardMovie/cardmovie_4001"], Missing());
        Assert.Contains(game.Logged, entry => entry.Message.Contains("'Download Data'"));

        // Asking for a single bundle fetches the movie but leaves the saved setting at Partial,
        // although Full is passed along.
        Download(game, Full, List["CardMovie/cardmovie_4001"]);
        game.Settle();
        game.Tap(Ok, Ok);
        Assert.Empty(Missing());
        Assert.Equal(["finished", "finished"], endings);
        Assert.Equal(Partial, Saved(game));
    }

    /// <summary>
    /// The first string names the buttons to tap in order. Ok without a choice raises a question,
    /// and agreeing to it saves OnDemand and finishes without fetching anything. Full is saved only
    /// by the second Ok, so cancelling before it leaves None, while cancelling after the failed
    /// download leaves Full.
    /// </summary>
    [Theory]
    [InlineData(Cancel, "cancelled", None)]
    [InlineData($"{Ok} OnCancelTap", "cancelled", None)]
    [InlineData($"{Ok} OnOkTap", "finished", OnDemand)]
    [InlineData($"Full {Ok} {Cancel}", "cancelled", None)]
    [InlineData($"Full {Ok} {Ok} OnCancelTap", "cancelled", Full)]
    public void Every_way_out_ends_the_run_once(string taps, string ending, DownloadSettingValue saved)
    {
        using var game = TestGame.SignedIn();
        Keep("Team/");
        // No download can satisfy this hash, so a confirmed run fails and offers the way out that
        // the last case takes.
        List["Team/team_1"].hash = "not a hash";

        Download(game);
        foreach (var name in taps.Split(' '))
        {
            game.Tap(name);
            game.Settle();
        }

        Assert.Equal([ending], endings);
        Assert.Equal((saved, saved), (Saved(game), game.SettingsOnDisk.DownloadSetting));
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void The_cache_is_refreshed_after_thirty_days_or_when_the_clock_went_back()
    {
        using var game = TestGame.SignedIn();
        var (saved, now) = (game.Main.localSaveData.data, Clock.Now.UtcDateTime);
        (long Stored, bool IsDue)[] cases =
        [
            (0, true), (-1, true), (now.AddDays(-30).ToBinary(), true), (now.AddSeconds(1).ToBinary(), true),
            (now.AddDays(-30).AddHours(1).ToBinary(), false),
        ];
        // Exactly thirty days is due and one hour less is not. A stamp one second ahead of the
        // clock is due as well, as are the values 0 and -1.
        foreach (var (stored, isDue) in cases)
        {
            saved.assetBundleCacheTime = stored;
            Assert.Equal(isDue, game.Find<AssetBundleDownloader>().CheckUpdateCache());
            // The check also writes: when due it stamps the current time at once, otherwise it
            // leaves the stored value alone.
            Assert.Equal(isDue ? now.ToBinary() : stored, saved.assetBundleCacheTime);
        }
    }

    [Fact]
    public void Sizes_and_progress_are_written_without_a_space_before_the_unit()
    {
        using var game = TestGame.SignedIn();
        var dialog = game.Frame.ShowDownloadAssetsDialog(0, null, null);
        // Units change at every factor of 1024, with at most two decimals and no trailing zeros:
        // 1536 / 1024 gives 1.5KB, and 87,533,240 / 1,048,576 gives 83.48MB.
        foreach (var (bytes, text) in new[]
                 {
                     (0, "0B"), (1, "1B"), (1023, "1023B"), (1024, "1KB"), (1536, "1.5KB"), (1_572_864, "1.5MB"),
                     (87_533_240, "83.48MB"), (5_000_000_000, "4.66GB"),
                 })
        {
            dialog.SetView(bytes);
            Assert.EndsWith($": {text}", dialog.mainText.PlainText);
        }

        // Progress stays in KB however large it gets, so 1,572,864 bytes read 1536.0KB. A total of
        // zero yields 0.00% instead of a failed division, and the gauge is hidden at small shares
        // such as 6%.
        foreach (var (done, total, text, gauge) in new[]
                 {
                     (25L, 100L, "25.00%\n\n0.0KB / 0.1KB", true), (6, 100, "6.00%\n\n0.0KB / 0.1KB", false),
                     (0, 0, "0.00%\n\n0.0KB / 0.0KB", false), (1023, 1024, "99.90%\n\n1.0KB / 1.0KB", true),
                     (1_572_864, 87_533_240, "1.80%\n\n1536.0KB / 85481.7KB", false),
                 })
        {
            dialog.SetProgressBytes(done, total);
            Assert.Equal((text, gauge), (dialog.progressText.PlainText, dialog.progressGauge.Active));
        }
        // The full gauge is 300 wide, as 75 at a quarter shows below, so 1.80% comes to about 5.4.
        // The width is set even while the gauge is hidden.
        Assert.Equal(5.4f, dialog.progressGauge.Width, 0.1f);

        dialog.Progress = 0.25f;
        Assert.Equal(("25.0%", 75f), (dialog.progressText.PlainText, dialog.progressGauge.Width));
    }

    [Fact]
    public void A_partial_run_removes_outdated_bundles_but_leaves_the_movies_alone()
    {
        using var game = TestGame.SignedIn();
        Keep("Card/card_1001", "CardMovie/cardmovie_4001");
        Download(game, Full);
        game.UntilDialog<DownloadAssetsDialog>();
        game.Tap(Ok);
        game.UntilShown(DownloadTexts.Finished);
        game.Tap(Ok);
        game.Settle();

        // Read before the hashes change, so that the checks at the end ask for the bundles as they
        // were stored.
        var (card, movie) = (List["Card/card_1001"].Key, List["CardMovie/cardmovie_4001"].Key);
        foreach (var info in List.Values)
            info.hash = new string('1', info.hash.Length);
        // No Ok follows: outdated bundles are already removed by the time the dialog asks for
        // confirmation. A partial run does not concern itself with movies, so the old one stays.
        Download(game, Partial);
        game.UntilDialog<DownloadAssetsDialog>();

        Assert.False(Device.Get<IBundleCache>().Contains(card));
        Assert.True(Device.Get<IBundleCache>().Contains(movie));
    }

    static DownloadSettingValue Saved(TestGame game) => game.Main.localSaveData.data.settings.DownloadSetting;

    /// <summary>
    /// Sorted, so that tests can compare it with a fixed list whatever the order of the dictionary.
    /// </summary>
    static List<string> Missing() =>
        [.. List.Keys.Where(name => !Device.Get<IBundleCache>().Contains(List[name].Key)).Order()];

    /// <summary>Shortens the bundle list to the names that begin so.</summary>
    static void Keep(params string[] prefixes) => ZendrelMain.AssetBundleInfoMaster =
        List.Where(pair => prefixes.Any(pair.Key.StartsWith)).ToDictionary();

    /// <summary>
    /// With the setting left at None the player is asked to choose first. Any other value leads
    /// straight to the download dialog.
    /// </summary>
    void Download(TestGame game, DownloadSettingValue setting = None, AssetBundleInfo? asset = null) =>
        game.Find<AssetBundleDownloader>()
            .DownloadAssets(() => endings.Add("finished"), () => endings.Add("cancelled"), setting, asset);
}
