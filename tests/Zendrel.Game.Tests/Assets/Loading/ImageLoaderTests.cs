/*
 * Tests the path of a picture, movie or tune from a request on ImageLoader or AudioManager,
 * through a loopback server and the disk, to the object that shows or plays it. Start builds an
 * ApiFixture with a loader on its main node, the test serves bundles with chosen sizes or faults,
 * and api.Until or api.Run moves frames on until the result arrives. Picture widths act as labels:
 * they tell which variant or which version was loaded. Request counts tell whether the memory, the
 * disk or the network supplied it.
 */
using System.Globalization;
using Zendrel.Art;
using static Zendrel.Game.Tests.BundleServing;

namespace Zendrel.Game.Tests;

public sealed class ImageLoaderTests
{
    [Theory]
    [InlineData(DeviceLanguage.English, 20)]
    [InlineData(DeviceLanguage.Japanese, 10)]
    public void Takes_the_language_variant_where_one_is_listed(DeviceLanguage language, int width)
    {
        using var api = Start(out var loader, language);
        api.Server.ServePicture("Gacha/gacha_spring", 10);
        api.Server.ServePicture("Gacha/gacha_spring_en", 20);
        var image = NewImage();

        // The name is asked for in mixed case while the bundles are listed in lower case, so the
        // lookup has to fold it.
        loader.Avant.InquireToImage("Gacha_Spring", image);
        api.Until(() => loader.Avant.AllLoaded);

        Assert.Equal(width, image.Picture!.Size.X);
    }

    // Each listed bundle holds a picture as wide as the number after its name.
    [Theory]
    [InlineData(1f, "Avant/news=10 Avant/news_2x=20", 10)]
    [InlineData(1.05f, "Avant/news=10 Avant/news_2x=20", 10)]
    [InlineData(1.3f, "Avant/news=10 Avant/news_2x=20", 20)]
    [InlineData(2f, "Avant/news=10", 10)]
    [InlineData(2f, "Avant/news=10 Avant/news_2x=20 Avant/news_en=30", 30)]
    [InlineData(2f, "Avant/news_en=30 Avant/news_en_2x=40 Avant/news_2x=20", 40)]
    public void A_sharp_window_takes_the_large_variant_after_the_words_of_its_language(
        float scale, string listed, int width)
    {
        using var api = Start(out var loader);
        // Set before the request, since it decides the variant. A scale of 1.05 still makes do
        // with the plain picture and 1.3 takes the large one. Language outranks size: with news_en
        // listed but no news_en_2x, the 30 wide picture wins over the 20 wide news_2x.
        api.PixelScale = scale;
        foreach (var entry in listed.Split(' ').Select(entry => entry.Split('=')))
            api.Server.ServePicture(entry[0], int.Parse(entry[1], CultureInfo.InvariantCulture));
        var image = NewImage();

        loader.Avant.InquireToImage("News", image);

        // A large variant that has yet to come is swapped in for the stand-in at scale 1.
        api.Until(() => image.Picture?.Size.X == width, what: $"a picture {width} wide");
    }

    [Fact]
    public void A_sharp_window_shows_the_picture_at_scale_one_until_its_large_variant_has_come_and_then_swaps_it_in()
    {
        using var api = Start(out var loader);
        api.PixelScale = 2;
        api.Server.ServePicture("Card/card_5", 10);
        api.Server.ServePicture("Card/card_5_2x", 20);
        var image = NewImage();

        loader.Card.InquireToImage(5, image);
        // AllLoaded does not wait for the large variant: it is already true with only the picture
        // at scale 1 in place.
        api.Until(() => loader.Card.AllLoaded);
        var standIn = image.Picture!;
        Assert.Equal(10, standIn.Size.X);

        api.Until(() => image.Picture != standIn);
        // The swap happens at full alpha. A second fade would make the picture flicker.
        Assert.Equal((20, 1), (image.Picture!.Size.X, image.Alpha));
        Assert.True(standIn.IsDisposed);

        // Once the large variant is on the disk, it is all that is loaded.
        loader.Card.cache.Clear();
        var again = api.Requests.Count;
        loader.Card.InquireToImage(5, image);
        api.Until(() => loader.Card.AllLoaded);
        Assert.Equal((20, again), (image.Picture!.Size.X, api.Requests.Count));
    }

    [Fact]
    public void One_download_serves_everybody_and_only_a_late_picture_fades_in()
    {
        using var api = Start(out var loader);
        api.Server.ServePicture("Card/card_5", 5);
        var (first, second, third) = (NewImage(), NewImage(), NewImage());
        loader.Card.InquireToImage(5, first);
        loader.Card.InquireToImage(5, second);
        // An id of 0 or null stands for no picture and sends nothing, as the single request at the
        // end confirms.
        loader.Card.InquireToImage(0, third);
        loader.HomeBanner.InquireToImage(null, third);

        api.Until(() => loader.Card.IsLoaded(5));
        // The picture has only just arrived, so the images that waited for it are still fading in.
        // The third asks afterwards and gets the same picture at full alpha at once.
        Assert.InRange(second.Alpha, 0, 0.9f);
        loader.Card.InquireToImage(5, third);
        Assert.Equal((first.Picture, 1), (third.Picture, third.Alpha));
        api.Run(0.3);
        Assert.Equal((1, 1), (first.Alpha, second.Alpha));

        // Out of memory but still on the disk.
        loader.Card.cache.Clear();
        loader.Card.InquireToImage(5, first);
        api.Until(() => first.Picture is not null);
        Assert.Single(api.Requests);
    }

    [Fact]
    public void A_reused_picture_shows_only_what_it_was_last_asked_for()
    {
        using var api = Start(out var loader);
        api.Server.ServePicture("DeckBG/deckbg_1", 10);
        api.Server.ServePicture("EventTicket/eventticket_1", 20);
        api.Server.ServePicture("Prize/prize_1", 30);
        api.Show(Kit.Loaded(out var picture).Sized(100));

        picture.Show(loader.DeckBG, 1);
        api.Until(() => picture.IsShown);
        picture.Show(loader.EventTicket, 1);
        // A new request takes the old picture away immediately and brings the placeholder back in
        // full, so the earlier picture is never seen under the new id.
        Assert.Equal((null, 1), (picture.image.Picture, picture.placeholder.Alpha));
        api.Run(1);
        Assert.Equal((20, 0), (picture.image.Picture!.Size.X, picture.placeholder.Alpha));

        picture.Show(loader.Prize, 1);
        picture.Show(Pictures.Stone);
        // Waits until the overtaken prize picture has really arrived. Without this the test could
        // pass simply because nothing had come yet that might replace the stone.
        api.Until(() => loader.Prize.IsLoaded(1));
        Assert.Equal((Pictures.Stone, 1), (picture.image.Picture, picture.image.Alpha));
    }

    /// <summary>
    /// A bundle that is unlisted or does not arrive intact is reported with a point number. One
    /// that arrives intact but cannot be turned into a picture is only logged, hence the null.
    /// </summary>
    [Theory]
    [InlineData("unlisted", "NotFound Card/card_5", 1003)]
    [InlineData("dropped", "network.LoadAssetBundle error", 1005)]
    [InlineData("corrupt", "network.LoadAssetBundle error", 1005)]
    [InlineData("no picture", "could not be loaded", null)]
    [InlineData("broken design", "could not be loaded", null)]
    public void A_failed_load_holds_nothing_up_and_the_next_request_tries_again(string fault, string error, int? point)
    {
        using var api = Start(out var loader);
        // The key and debug logging have to be in place before the load, because the reported
        // point is read from the log.
        api.Settings["Analytics:ApiKey"] = "key";
        AmplitudeRunner.Run();
        Debug.Enable = true;
        api.ExpectError(error);
        var path = fault == "unlisted" ? "" : PathOf(api.Server.ServePicture("Card/card_5", 5));
        // The listing describes a picture 5 wide while the reply carries one 6 wide. The zip
        // itself is sound, so the corrupt case is caught only because its content does not match
        // the listing.
        if (fault is "dropped" or "corrupt")
            api.Server.Reply("GET", path, Zip("card_5.png", Png(6)), fault == "dropped" ? LoopbackServer.HangUp : 200);
        else if (fault == "no picture")
            api.Server.ServeBundle("Card/card_5", "card_5.png", [1, 2, 3]);
        else if (fault == "broken design")
            api.Server.ServeBundle("Card/card_5", "card_5.bytes", Zip("layout.txt", "{}"u8.ToArray()));
        var (image, failures) = (NewImage(), 0);

        loader.Card.Inquire(5, image, null, () => failures++);
        // A failed load counts as settled. Otherwise whatever waits for AllLoaded would hang.
        api.Until(() => loader.Card.AllLoaded);

        Assert.True(failures == 1 && loader.Card.HasFailed(5));
        Assert.Contains(error, api.LogText);
        // For a null point the text searched for is just "point=", so the last two cases assert
        // that no point at all was reported.
        Assert.Equal(point is not null, api.LogText.Contains($"point={point}"));
        // The width changes from 5 to 7, so the wait below ends only with a fresh load after the
        // failure.
        api.Server.ServePicture("Card/card_5", 7);
        loader.Card.InquireToImage(5, image);
        api.Until(() => image.Picture is { Size.X: 7 });
    }

    [Fact]
    public void Five_hundred_cards_leave_the_caches_at_their_limits_and_the_memory_flat()
    {
        using var api = Start(out var loader);
        var (front, thumbnail) = (NewImage(), NewImage());
        var before = Bitmap.LiveBytes;
        List<long> held = [];
        for (var id = 1; id <= 500; id++)
        {
            api.Server.ServePicture($"Card/card_{id}", 32, 32);
            api.Server.ServePicture($"CardThumbnail/cardthumbnail_{id}", 32, 32);
            loader.Card.InquireToImage(id, front);
            loader.CardThumnail.InquireToImage(id, thumbnail);
            api.Until(() => front.Picture is not null && thumbnail.Picture is not null);
            held.Add(Bitmap.LiveBytes - before);
        }

        // The limits are 8 and 100. One more is allowed because a cache may stand one over its
        // limit until the next registration.
        Assert.InRange(loader.Card.cache.Count, 8, 9);
        Assert.InRange(loader.CardThumnail.cache.Count, 100, 101);
        // At four bytes a pixel, 9 + 101 pictures of 32 by 32 take 450,560 bytes, which is the
        // most that may be held at any step.
        Assert.InRange(held.Max(), 0, (9 + 101) * 32 * 32 * 4);
        loader.DestroyNow();
        // Destroying the loader must free every picture it held, including those still shown.
        Assert.Equal(before, Bitmap.LiveBytes);
    }

    [Fact]
    public void Going_through_every_real_card_twice_holds_no_more_memory_the_second_time()
    {
        using var game = TestGame.SignedIn();
        game.Show(Kit.Row(Kit.CardPic(out var large, 534), Kit.CardPic(out var small, 120)).At(Anchor.Center));
        var before = Bitmap.LiveBytes;

        // The tuple is evaluated from left to right, so the first pass fills the caches and the
        // second shows whether anything piles up.
        var (first, second) = (GoThrough(), GoThrough());

        Assert.InRange(ImageLoader.Instance.Card.cache.Count, 8, 9);
        Assert.InRange(ImageLoader.Instance.CardThumnail.cache.Count, 100, 101);
        // The lower bound of 1 guards against a pass that loaded nothing and would trivially hold
        // no more than the first.
        Assert.InRange(second, 1, first);

        long GoThrough()
        {
            foreach (var id in ZendrelMain.CardMaster.Keys)
            {
                large.Id = small.Id = id;
                game.Until(() => large.IsLoaded() && small.IsLoaded());
            }

            return Bitmap.LiveBytes - before;
        }
    }

    [Fact]
    public void A_user_photo_is_fetched_again_once_stale_and_a_bad_one_shows_the_default()
    {
        using var api = Start(out var loader);
        // The photo takes two steps: the API answers with a signed address, and the file is then
        // fetched from there.
        api.Reply("GET", "image/pictures/ren", $$"""{"signed_url":"{{api.Server.Url}}photo"}""");
        var image = NewImage();

        var first = Fetch(Png(10));
        Assert.Equal(10, first.Size.X);
        Assert.Equal(20, Fetch(Png(20)).Size.X);
        // Replacing a stale photo disposes of the old picture, so its width had to be read before
        // the second fetch.
        Assert.True(first.IsDisposed);
        Assert.Same(ImageLoader.userPhotoDefaultTexture, Fetch([], status: 404));
        // A readable image can be refused too: one of 4096 by 1025 pixels ends at the default like
        // a missing file.
        Assert.Same(ImageLoader.userPhotoDefaultTexture, Fetch(Png(4096, 1025)));

        Picture Fetch(byte[] file, int status = 200)
        {
            api.Server.Reply("GET", "photo", file, status);
            // Makes the cached photo stale. Without it the next request would be answered with the
            // earlier picture.
            loader.UserPhoto.VanishCache("ren");
            loader.UserPhoto.InquireToRawImage("ren", image);
            api.Run(1);
            Assert.Equal(1, image.Alpha);
            return image.Picture!;
        }
    }

    [Fact]
    public void Only_four_user_photos_are_asked_for_at_a_time()
    {
        using var api = Start(out var loader);
        api.Step(2);
        for (var user = 0; user < 9; user++)
            loader.UserPhoto.InquireToRawImage($"user{user}", NewImage());

        api.Step();
        // Lets the background requests finish without running a frame, so that no completed one
        // can make room for the next and exactly the first four are counted.
        SpinWait.SpinUntil(() => Stage.BackgroundTaskCount == 0);
        Assert.Equal(4, api.Requests.Count);
        api.Until(() => loader.UserPhoto.cache.AllLoaded);
        Assert.Equal(9, api.Requests.Count);
    }

    [Fact]
    public void A_movie_is_reported_only_when_a_whole_file_is_there()
    {
        using var api = Start(out var loader);
        api.Server.ServeBundle("CardMovie/cardmovie_12", "cardmovie_12.mp4", [1, 2, 3]);
        var path = Load(12)!;
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));

        // The bundle now served has no file of the expected name, yet the movie already on the
        // disk is still reported.
        api.Server.ServeBundle("CardMovie/cardmovie_12", "other.mp4", [4]);
        Assert.Equal(path, Load(12));

        api.Server.ServeBundle("CardMovie/cardmovie_13", "cardmovie_13.mp4", [5]);
        // A directory in the place of the movie file keeps it from being written, so the load has
        // to end in the failure callback.
        Directory.CreateDirectory(path.Replace("_12.mp4", "_13.mp4"));
        Assert.Null(Load(13));

        // Turns the two callbacks into one task, which api.Finish runs to its end. Null stands for
        // the failure callback.
        string? Load(int card)
        {
            var outcome = new TaskCompletionSource<string?>();
            loader.LoadCardMovie(card, outcome.SetResult, () => outcome.SetResult(null));
            return api.Finish(outcome.Task);
        }
    }

    [Fact]
    public void A_tune_from_a_bundle_becomes_playable_unless_it_is_damaged()
    {
        using var api = Start(out _);
        Layouts.Register(typeof(AudioManager).Assembly);
        Layouts.Create("Prefabs/AudioManager", api.Main.Node);
        api.Server.ServeBundle("Bgm/damaged", "damaged.wav", [1, 2, 3]);
        api.Server.ServeBundle("Bgm/tune", "tune.wav", Soundtrack.Sting(0.5f, 1).ToWav());

        // Both files are loaded under the name Prediction, the damaged one first, so a failure
        // must not block that name for the sound tune.
        Assert.False(Load("damaged"));
        Assert.True(Load("tune"));
        AudioManager.PlayBGM("Prediction", 0);
        Assert.Contains(AudioManager.Instance!.audioSourceBGMList, source => source.IsPlaying);

        bool Load(string name)
        {
            var outcome = new TaskCompletionSource<bool>();
            AudioManager.LoadBgmAsset(
                "Prediction", "Bgm/" + name, name, () => outcome.SetResult(true), () => outcome.SetResult(false));
            return api.Finish(outcome.Task);
        }
    }

    /// <summary>
    /// The loader hangs on the fixture's main node and goes with it, so callers dispose of the
    /// fixture alone.
    /// </summary>
    static ApiFixture Start(out ImageLoader loader, DeviceLanguage language = DeviceLanguage.English)
    {
        var api = new ApiFixture(language);
        loader = api.Main.Node.GetOrAdd<ImageLoader>();
        return api;
    }

    static Image NewImage() => Node.Create("picture").Sized(100).Add<Image>();
}
