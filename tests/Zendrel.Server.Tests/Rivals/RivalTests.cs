/*
 * Signs in as a computer-run rival and checks, through the routes a player uses, that its name,
 * wishlist, deck, cards and photo agree with the catalog row of the same code.
 */
namespace Zendrel.Server.Tests;

public sealed class RivalTests : ServerTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(400)]
    public async Task A_rival_is_a_user_like_any_other(int code)
    {
        var row = Catalog.Sample.Rivals[code];
        var rival = As(Server.Rival(code));
        // The name is compared with the row's Japanese one, so the language must be set before the
        // profile is read.
        rival.Headers["Lang"] = "jp";

        var profile = await rival.Get("profile");

        Assert.Equal((row.Name.Ja, rival.State.Cards.Count), (profile.Text("name"), profile.Int("card_num")));
        Assert.Equal(row.Wishlist, profile.Ints("wish_list"));
        // The last login may be up to two days old, at 86,400,000 milliseconds a day, but never in
        // the future.
        Assert.InRange(Server.Now.ToUnixTimeMilliseconds() - profile.Long("last_login_at"), 0, 2 * 86_400_000);
        Assert.Equal(row.Deck, Assert.Single(rival.State.Decks).Cards);
        Assert.All(row.Deck, card => Assert.Contains(card, rival.State.Cards));
        var photo = (await Me.Get($"image/pictures/{rival.State.Code}")).Text("signed_url");
        Assert.NotEmpty(await ApiClient.Http.GetByteArrayAsync(photo));
    }
}
