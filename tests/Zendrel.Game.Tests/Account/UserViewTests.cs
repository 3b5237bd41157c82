/*
 * Shows one page with avatars, league emblems and a long list of users, and checks how each reads
 * its user's data. The users are made so that their index picks the edge cases: no rank, no
 * league, and text that looks like markup. The list reuses its rows while scrolling, so the last
 * step taps a far row and expects the user shown there.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class UserViewTests
{
    [Theory, BothLanguages]
    public void ARecycledRowReportsTheUserThatItShowsAndObeysNoMarkup(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        // User 1 has a tag in the name and odd ones have a tag in the comment. Leagues run from 1
        // to 7 and round again, so user 7 has league 1 like user 0.
        var users = Enumerable.Range(0, 40).Select(i => new UserInfo
        {
            Id = game.Server.Rival(i + 1).Code,
            Name = i == 1 ? "<size=90>Ren" : $"Collector {i}",
            Comment = i % 2 == 0 ? "" : "<color=red>Hello",
            League = (LeagueType)(i % 7 + 1),
            Rank = i,
            CardCount = 3 * i,
            FavoritePlayerId = i,
        }).ToList();
        var avatars = users.Take(5).Select(_ => Avatar(out var _)).ToList();
        var emblems = Enumerable.Range(0, 8).Select(_ => LeagueShield(out var _, 84)).ToList();
        var title = language == DeviceLanguage.Japanese ? "ユーザー一覧" : "Users";
        game.Show(Page(title, Centre(avatars), Centre(emblems), UserRows(out var list).Fill())
            .Over(ArenaBackdrop(Theme.Cyan)).Blocking().InLayer(RootLayer.Dialogs));
        // The borders run from -1 to 3 for the five avatars.
        foreach (var (i, avatar) in avatars.Index())
            avatar.Require<UserPhotoView>().Init(users[i].Id, users[i].League, users[i].Rank, (RankingBorder)(i - 1));
        foreach (var (i, emblem) in emblems.Index())
            emblem.Require<Emblem>().SetLeague((LeagueType)i);
        UserInfoLite? tapped = null;
        list.OnItemTap = user => tapped = user;
        list.SetView(game.Main, users);

        // Tags typed by a user must appear as plain characters and not style the text.
        game.UntilShown("<size=90>Ren");
        game.UntilShown("<color=red>Hello");
        // Rank 0 has no plate, and rank 1 has one.
        Assert.Equal([false, true], avatars.Take(2).Select(avatar => avatar.Child("RankPlate")!.Active));
        // The arrow shows for borders -1, 1 and 2, and is off for 0 and 3.
        Assert.Equal(
            [true, false, true, true, false], avatars.Select(avatar => avatar.Child("LeagueMove")!.Require<Image>().Enabled));
        Assert.Equal([false, true], emblems.Take(2).Select(emblem => emblem.Active));
        game.Screenshot("UserList");

        game.Tap("LeagueMove");
        game.UntilShown(TextId.AppTerm_222);
        game.ScrollTo("Collector 30");
        // The same object is expected, so a row that still reported the user it held before
        // scrolling would fail.
        game.TapText("Collector 30");
        Assert.Same(users[30], tapped);
    }
}
