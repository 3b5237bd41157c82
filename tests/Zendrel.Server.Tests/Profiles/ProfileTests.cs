/*
 * Exercises the profile and photo routes through a running server, with Me as the player under
 * test. Edits are sent with Put and checked by a later Get, so an assertion covers both what was
 * stored and how it is shown. Refused edits are told apart by code: 461 for wording and 400 for
 * malformed or out-of-range values. The time test moves the fake clock, and the photo test follows
 * signed links, so both depend on the order of their steps.
 */
using System.Net;
using SkiaSharp;

namespace Zendrel.Server.Tests;

public sealed class ProfileTests : ServerTest
{
    [Fact]
    public async Task An_edit_is_read_back_and_blank_choices_become_zero()
    {
        await Me.Put("profile", new
        {
            name = "はるか",
            fan_history = 1_577_836_800_000,
            height = 165,
            weight = -1,
            birth_place = 48,
            comment = "Two\nlines",
            favorite_player_code = 7,
            birthday = 199_904,
        });

        // The reply to the Put is ignored and the profile is fetched anew, so the values below
        // come from what the server kept.
        var profile = await Me.Get("profile");
        Assert.Equal(("はるか", "Two\nlines"), (profile.Text("name"), profile.Text("comment")));
        Assert.Equal(1_577_836_800_000, profile.Long("fan_history"));
        string[] numbers = ["height", "weight", "birth_place", "favorite_player_code", "birthday"];
        // The expected values pair with the names by position. The weight was sent as -1, the mark
        // of a blank choice, and comes back as 0, while the others return as sent.
        Assert.Equal([165, 0, 48, 7, 199_904], numbers.Select(profile.Int));
    }

    /// <summary>
    /// Two refusals are kept apart. Text that spells a barred word once width, accents, joiners or
    /// odd spaces are looked through answers 461, as does a name with nothing visible in it.
    /// Characters such as U+200B or U+202E, a name of 17 letters and numbers out of range answer
    /// 400, whatever the word spells. The limits sit beside accepted values: birth_place 48 passes
    /// in the test above and 49 fails here, and -1 is a blank where -2 is refused.
    /// </summary>
    [Fact]
    public async Task Unsound_edits_are_refused()
    {
        (int Code, object Edit)[] cases =
        [
            (461, new { name = "big IDIOT" }),
            (461, new { name = "ｉｄｉｏｔ" }),
            (461, new { name = "ﾊﾞｶﾔﾛｳ" }),
            (461, new { name = " " }),
            (461, new { name = "Ren", comment = "死ね" }),
            (461, new { name = "id\u200Diot" }),
            (461, new { name = "i\uFE0Fdiot" }),
            (461, new { name = "Ren", comment = "死\u200Cね" }),
            (400, new { name = "id\u200Biot" }),
            (400, new { name = "\uFEFFidiot" }),
            (400, new { name = "Ren\u202Etoidi" }),
            (400, new { name = "Ren", comment = "sh\u2060it" }),
            (400, new { name = "id\u034Fiot" }),
            (400, new { name = "id\u3164iot" }),
            (400, new { name = "Ren", comment = "id\U000E0020iot" }),
            (461, new { name = "i\U000E0100diot" }),
            (461, new { name = "\u200D\uFE0F" }),
            (461, new { name = "\u2800" }),
            (461, new { name = "\u2800\u2800 \u2800" }),
            (461, new { name = "id\u200Aiot" }),
            (461, new { name = "Ren", comment = "sh\u2009i\u202Ft" }),
            (461, new { name = "idi\u0307ot" }),
            (461, new { name = "ｉ\u0308di\u0323ot" }),
            (461, new { name = "nâzi" }),
            (400, new { name = "id\u2065iot" }),
            (400, new { name = "Ren", comment = "\U0001FFFE" }),
            (400, new { name = new string('a', 17) }),
            (400, new { name = "a\nb" }),
            (400, new { name = "a\u2028b" }),
            (400, new { name = "Ren", comment = "a\u2029b" }),
            (400, new { name = "Ren", height = -2 }),
            (400, new { name = "Ren", birth_place = 49 }),
            (400, new { name = "Ren", favorite_player_code = 9999 }),
            (400, new { name = "Ren", birthday = 199_913 }),
            (400, new { name = "Ren", fan_history = long.MaxValue }),
        ];
        foreach (var (code, edit) in cases)
            await Refused(code, () => Me.Put("profile", edit));

        // A call that is not refused passes, so this guards against a filter that catches innocent
        // words inside longer ones.
        await Me.Put("profile", new { name = "Yamashita", comment = "I also play badminton." });

        // A voicing mark makes another kana, and a blank cell among letters hides nothing.
        await Me.Put("profile", new { name = "く\u3099たばれ", comment = "Ren\u2800" });
        // The mark must come back as a separate character: the comparison is by code unit, so a
        // server that stored the composed kana would fail here.
        Assert.Equal("く\u3099たばれ", (await Me.Get("profile")).Text("name"));

        // A kanji's variant, which a family name may need, and the joiners of an emoji are let in.
        await Me.Put("profile", new { name = "葛\U000E0100城", comment = "\U0001F469\u200D\U0001F467 \u2764\uFE0F" });
        Assert.Equal("葛\U000E0100城", (await Me.Get("profile")).Text("name"));
    }

    [Fact]
    public async Task The_beginner_period_runs_out()
    {
        // The period is seven days and the answer is in seconds, so one minute before its end
        // leaves 60.
        Clock.Advance(TimeSpan.FromDays(7) - TimeSpan.FromMinutes(1));
        Assert.Equal(60, (await Me.Get("profile")).Int("beginner_remaining_time"));
        // The clock now stands 23 hours and 59 minutes past the end. A plain subtraction would
        // give -86,340, but the answer stops at zero.
        Clock.Advance(TimeSpan.FromDays(1));
        var profile = await Me.Get("profile");
        Assert.Equal(0, profile.Int("begginer_remaining_time"));
        Assert.Equal(Server.Now.ToUnixTimeMilliseconds(), profile.Long("last_login_at"));
    }

    [Fact]
    public async Task A_photo_is_uploaded_by_its_owner_and_seen_by_others()
    {
        var path = $"image/pictures/{Me.State.Code}";
        var other = NewPlayer();
        // The link is signed before any photo exists. It answers 404 now and must serve the photo
        // later, so signing does not depend on the picture being there.
        var download = (await other.Get(path)).Text("signed_url");
        Assert.Equal(HttpStatusCode.NotFound, (await ApiClient.Http.GetAsync(download)).StatusCode);
        await Refused(400, () => other.Put(path));

        var upload = (await Me.Put(path)).Text("signed_url");
        var photo = Jpeg(500);
        // The JPEG goes last because a later upload replaces an earlier one, and the final
        // assertion expects the JPEG.
        foreach (var (sound, type) in new[] { (Pictures.HeaviestPng(), "image/png"), (photo, "image/jpeg") })
            Assert.Equal(HttpStatusCode.OK, (await Stranger().Exchange("PUT", upload, sound, type)).StatusCode);

        // In order: nothing, text that is no image, a JPEG cut in half, one whose side is 2049
        // pixels, and three million zero bytes.
        byte[][] unsound = [[], "<script>"u8.ToArray(), photo[..(photo.Length / 2)], Jpeg(2049), new byte[3_000_000]];
        foreach (var bytes in unsound)
            Assert.Equal(HttpStatusCode.Forbidden, (await Stranger().Exchange("PUT", upload, bytes, "image/jpeg")).StatusCode);
        // Equal bytes show that none of the refused uploads touched the stored photo and that it
        // is kept as sent, not encoded again.
        Assert.Equal(photo, await ApiClient.Http.GetByteArrayAsync(download));
    }

    /// <summary>
    /// A single colour compresses well, so even the 2049-pixel picture stays far below three
    /// million bytes and is a case of size in pixels, not in bytes.
    /// </summary>
    static byte[] Jpeg(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 75);
        return data.ToArray();
    }
}
