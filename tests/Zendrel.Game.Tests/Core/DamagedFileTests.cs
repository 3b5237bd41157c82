/*
 * Damages the game's files between two runs and checks that the next start recovers, keeps what
 * cannot be fetched again and tells the player. Settings and cached bundles may be rebuilt, but an
 * unreadable token is moved aside and never overwritten. The damage is done with plain file calls
 * inside the Restart callback, while StuckFiles wraps the files the game itself uses to make one
 * path unchangeable. Tests that expect a dialog before the title restart with toTitle false and
 * answer it themselves.
 */
namespace Zendrel.Game.Tests;

/// <summary>A power cut or a full disk may leave any of the game's files cut short, and the game must start all the same.</summary>
public sealed class DamagedFileTests
{
    [Theory]
    [InlineData("drelm.sv")]
    [InlineData("preferences.json")]
    [InlineData("cache/bundles")]
    public void A_truncated_file_never_stops_the_start(string damaged)
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(1001, 2001, 3001, 4001));
        game.StartFromTitle();

        // The album downloads the cards' bundles into the cache.
        game.Open(Scene.Album);
        game.Settle();
        // Half a file first, then an empty one. The second cut falls on whatever the game has
        // rebuilt after the first.
        foreach (var keep in new[] { 0.5, 0 })
        {
            game.Restart(() => Truncate(game, damaged, keep));
            GoHome(game);
            game.Open(Scene.Album);
            game.Settle();
        }

        // A cut bundle fails its check and is fetched again.
        var bundles = Directory.GetFiles(Path.Combine(game.DataFolder, "cache", "bundles"), "*", SearchOption.AllDirectories);
        // The last cut left the bundles at 0 bytes, so a length above 0 shows that they were
        // fetched anew.
        Assert.All(bundles, bundle => Assert.NotEqual(0, new FileInfo(bundle).Length));
    }

    [Fact]
    public void A_folder_in_place_of_a_cached_bundle_is_cleared_and_the_bundle_fetched_again()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(1001, 2001, 3001, 4001));
        game.StartFromTitle();
        game.Open(Scene.Album);
        game.Settle();
        // The paths are noted while the files are intact, since the same paths have to hold files
        // again at the end.
        var bundles = Directory.GetFiles(Path.Combine(game.DataFolder, "cache", "bundles"), "*", SearchOption.AllDirectories);

        game.Restart(() =>
        {
            foreach (var bundle in bundles)
            {
                File.Delete(bundle);
                // The inner folder keeps the outer one from being empty, so removing it takes a
                // recursive delete.
                Directory.CreateDirectory(Path.Combine(bundle, "left behind"));
            }
        });
        GoHome(game);
        game.Open(Scene.Album);
        game.Settle();

        // File.Exists is false for a folder, so this also shows that the folders are gone.
        Assert.All(bundles, bundle => Assert.True(File.Exists(bundle)));
    }

    /// <summary>
    /// A device.key in the second column means that file's bytes are written over the token. In the
    /// row where the key itself is damaged, the token is whole but can no longer be read, and is
    /// kept all the same. The last row has the first name taken already, so the token must go to
    /// .unreadable2.
    /// </summary>
    [Theory]
    [InlineData("t.sv", "half", ".unreadable")]
    [InlineData("t.sv", "empty", ".unreadable")]
    [InlineData("t.sv", "zeros", ".unreadable")]
    [InlineData("t.sv", "device.key", ".unreadable")]
    [InlineData("device.key", "half", ".unreadable")]
    [InlineData("t.sv", "half", ".unreadable2")]
    public void An_unreadable_token_is_kept_and_the_player_is_told_before_the_title(
        string damaged, string damage, string keptAs)
    {
        using var game = TestGame.SignedIn();
        game.StartFromTitle();
        var token = Path.Combine(game.DataFolder, "t.sv");
        byte[] stored = [], earlier = "an account's token kept before"u8.ToArray();

        game.Restart(
            () =>
            {
                Damage(game, damaged, damage);
                // Read after the damage, because the copy set aside must match the token as the
                // game found it, byte for byte.
                stored = File.ReadAllBytes(token);
                if (keptAs != ".unreadable")
                    File.WriteAllBytes(token + ".unreadable", earlier);
            },
            toTitle: false);
        game.Answer(FrameTexts.TokenUnreadable);
        game.UntilScene(Scene.Caution);

        Assert.Null(game.Main.UserToken);
        Assert.False(File.Exists(token));
        Assert.Equal(stored, File.ReadAllBytes(token + keptAs));
        // The token kept earlier must not be replaced by the newer one.
        if (keptAs != ".unreadable")
            Assert.Equal(earlier, File.ReadAllBytes(token + ".unreadable"));
    }

    [Theory]
    [InlineData("t.sv")]
    [InlineData("device.key")]
    [InlineData("drelm.sv")]
    public void A_folder_in_place_of_a_file_that_cannot_be_fetched_again_is_kept_aside_and_the_player_told(string file)
    {
        using var game = TestGame.SignedIn();
        game.StartFromTitle();
        var path = Path.Combine(game.DataFolder, file);

        RestartWithFolderInPlaceOf(game, path);
        if (file == "drelm.sv")
            game.Screenshot("GenericDialog-settingsFolderKept");
        // A lost key is told in the same words as a lost token, because without it the token is of
        // no use.
        game.Answer(file == "drelm.sv" ? FrameTexts.SettingsFolderKept : FrameTexts.TokenUnreadable);
        game.UntilScene(Scene.Caution);

        // The way out saves the settings, and a new account's token has the way clear, key and all.
        game.Restart();
        Assert.True(File.Exists(LocalSaveData.SaveFilename));
        if (file != "drelm.sv")
        {
            // Counted beforehand, so that the wait below ends on a request made by the new account
            // and not on an earlier one.
            var asked = game.Server.RequestsTo("GET masters").Count;
            game.MeetTheMascot();
            game.Agree();
            game.UntilRequested("GET masters", asked + 1);
            Assert.NotNull(game.Main.UserToken);
            // Reading the token back from disk shows that both it and the key were written where
            // the folder had been.
            Assert.Equal(game.Main.UserToken, LocalSaveData.LoadToken());
        }

        // The inner folder shows that the player's folder was moved with its content, not replaced
        // by an empty one.
        Assert.True(Directory.Exists(Path.Combine(path + ".unreadable", "left behind")));
    }

    [Theory, BothLanguages]
    public void An_unreadable_token_that_cannot_be_moved_is_left_as_it_is_and_never_written_over(
        DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        game.StartFromTitle();
        var token = LocalSaveData.TokenFilename;
        var stuck = new StuckFiles(token);
        // Only the game goes through the wrapped files; the test still damages and reads the token
        // directly.
        game.FilesSeen = files => stuck.Over(files);
        byte[] stored = [];

        game.Restart(
            () =>
            {
                Damage(game, "t.sv", "half");
                stored = File.ReadAllBytes(token);
            },
            toTitle: false);
        game.UntilDialog<GenericDialog>();
        game.Screenshot("GenericDialog-tokenUnreadableStays");
        game.Answer(FrameTexts.TokenUnreadableStays);
        game.UntilScene(Scene.Caution);
        // Being told is not enough: the bytes must be untouched, and no copy may appear under the
        // other name.
        Assert.Equal(stored, File.ReadAllBytes(token));
        Assert.False(File.Exists(token + ".unreadable"));

        // A new account waits for the way to be clear, and the file is kept aside the moment it can be.
        game.Tap(Display.Rect.Center);
        game.UntilScene(Scene.Title);
        var asked = game.Server.RequestsTo("GET masters").Count;
        game.MeetTheMascot();
        game.Agree();
        var told = game.UntilDialog<GenericDialog>();
        game.Answer(FrameTexts.TokenNotSaved);
        // Waits for a dialog other than the one just answered, which shows that the store was
        // tried again and failed again.
        game.Until(() => game.Dialogs.LastOrDefault() is GenericDialog again && again != told);
        Assert.Equal(stored, File.ReadAllBytes(token));
        // Gives the game time to go on wrongly before the request count is compared.
        game.Run(1);
        Assert.Equal(asked, game.Server.RequestsTo("GET masters").Count);

        // From here the same dialog's answer leads on: the old token is moved aside, the new one
        // stored, and only then are the masters requested.
        stuck.Stuck = false;
        game.Answer(FrameTexts.TokenNotSaved);
        game.UntilRequested("GET masters", asked + 1);
        Assert.Equal(stored, File.ReadAllBytes(token + ".unreadable"));
        Assert.NotNull(game.Main.UserToken);
        Assert.Equal(game.Main.UserToken, LocalSaveData.LoadToken());
    }

    [Theory, BothLanguages]
    public void A_folder_in_place_of_the_settings_that_cannot_be_moved_is_not_told_as_kept(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        game.StartFromTitle();
        var path = LocalSaveData.SaveFilename;
        game.FilesSeen = files => new StuckFiles(path).Over(files);

        // As the player is told, the settings cannot be saved on the way out.
        game.ExpectError($"{path} cannot be changed");

        RestartWithFolderInPlaceOf(game, path);
        game.Screenshot("GenericDialog-settingsFolderStays");
        game.Answer(FrameTexts.SettingsFolderStays);
        game.UntilScene(Scene.Caution);
        // The folder is still in its old place, which is why the dialog must not say that it was
        // kept aside.
        Assert.True(Directory.Exists(Path.Combine(path, "left behind")));
    }

    [Theory, BothLanguages]
    public void A_new_accounts_token_that_cannot_be_stored_holds_the_game_until_it_is(DeviceLanguage language)
    {
        using var game = TestGame.Fresh(language);
        game.MeetTheMascot();
        // Made once the game is already running, so it is the saving of the new token that fails
        // and not the reading at the start.
        Directory.CreateDirectory(LocalSaveData.TokenFilename);

        game.Agree();
        var told = game.UntilDialog<GenericDialog>();
        game.Screenshot("GenericDialog-tokenNotSaved");
        game.Answer(FrameTexts.TokenNotSaved);

        // Until the file is there, the game asks again and goes no further.
        game.Until(() => game.Dialogs.LastOrDefault() is GenericDialog again && again != told);
        game.Run(1);
        Assert.Empty(game.Server.RequestsTo("GET masters"));
        // This delete is not recursive and succeeds only on an empty folder, so it also shows that
        // the game left nothing inside.
        Directory.Delete(LocalSaveData.TokenFilename);
        game.Answer(FrameTexts.TokenNotSaved);
        game.UntilRequested("GET masters");
        Assert.NotNull(game.Main.UserToken);
        Assert.Equal(game.Main.UserToken, LocalSaveData.LoadToken());
    }

    /// <summary>Files in which one path can be read but not written, moved or deleted while it is stuck.</summary>
    sealed class StuckFiles(string path)
    {
        /// <summary>
        /// Looked up at each call, so clearing it frees files that were wrapped earlier.
        /// </summary>
        public bool Stuck { get; set; } = true;

        /// <summary>
        /// Each wrapper refers back to this object, so one switch governs them all.
        /// </summary>
        public IFiles Over(IFiles files) => new Guarded(files, this);

        /// <summary>
        /// Compares the exact text, so the path has to be spelled as the game spells it; the tests
        /// take it from LocalSaveData for that reason.
        /// </summary>
        void Check(string touched)
        {
            if (Stuck && touched == path)
                throw new UnauthorizedAccessException($"{touched} cannot be changed.");
        }

        /// <summary>
        /// Reading and looking pass straight through; the calls that change something are checked
        /// first, so a refused one leaves the real files untouched.
        /// </summary>
        sealed class Guarded(IFiles files, StuckFiles stuck) : IFiles
        {
            public string PrivateFolder => files.PrivateFolder;

            public string CacheFolder => files.CacheFolder;

            public bool Exists(string path) => files.Exists(path);

            public byte[] Read(string path) => files.Read(path);

            public void Write(string path, ReadOnlySpan<byte> content)
            {
                stuck.Check(path);
                files.Write(path, content);
            }

            public void Delete(string path)
            {
                stuck.Check(path);
                files.Delete(path);
            }

            /// <summary>
            /// Only the source is checked; the name it would move to is not.
            /// </summary>
            public bool MoveFolderAside(string path, string aside)
            {
                stuck.Check(path);
                return files.MoveFolderAside(path, aside);
            }

            public string FreeName(string name) => files.FreeName(name);
        }
    }

    /// <summary>Starts again with a folder of the player's where the file was, and waits for what the game says.</summary>
    static void RestartWithFolderInPlaceOf(TestGame game, string path)
    {
        game.Restart(
            () =>
            {
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "left behind"));
            },
            toTitle: false);
        game.UntilDialog<GenericDialog>();
    }

    static void Damage(TestGame game, string damaged, string damage)
    {
        var path = Path.Combine(game.DataFolder, damaged);
        var bytes = File.ReadAllBytes(path);
        // "half" rounds down, so 101 bytes leave 50. "zeros" keeps the length, which a check of
        // size alone would not notice. Any other word is taken as the name of a file whose content
        // is copied in.
        File.WriteAllBytes(path, damage switch
        {
            "half" => bytes[..(bytes.Length / 2)],
            "empty" => [],
            "zeros" => new byte[bytes.Length],
            _ => File.ReadAllBytes(Path.Combine(game.DataFolder, damage)),
        });
    }

    static void Truncate(TestGame game, string damaged, double keep)
    {
        var path = Path.Combine(game.DataFolder, damaged);
        // Takes a single file or a whole folder, as cache/bundles is one.
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path];
        // Without a file to cut, the test would pass without having tried anything.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, bytes[..(int)(bytes.Length * keep)]);
        }
    }

    /// <summary>
    /// The way home depends on what survived: the tap leads either straight there or to the
    /// download settings dialog, which has to be accepted and confirmed first.
    /// </summary>
    static void GoHome(TestGame game)
    {
        game.Tap("OnScreenTap");
        game.Until(() => game.Scene == Scene.Home || game.Dialogs.LastOrDefault() is DownloadSettingsDialog);
        if (game.Scene != Scene.Home)
        {
            game.Tap("OnOkButtonTap");
            game.Answer(TextId.WindowSentence_235);
        }

        game.UntilScene(Scene.Home);
    }
}
