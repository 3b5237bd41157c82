/*
 * Walks a player through tutorial steps and checks that an action moves progress only at its own
 * step and that repeating it brings no second gift.
 */
namespace Zendrel.Server.Tests;

public sealed class TutorialProgressTests : ServerTest
{
    [Fact]
    public async Task Progress_moves_one_step_at_a_time_and_each_gift_comes_once()
    {
        await Stranger().Post("profile");
        var player = As(Server.Player);

        // Setting a deck here does not move progress, and neither does the refused name.
        player.State.SetDeck(1, 1001);
        await Refused(461, () => player.Put("profile", new { name = "idiot" }));
        Assert.Equal(1, player.State.Tutorial);
        await player.Put("profile", new { name = "Ren" });
        Assert.Equal(2, player.State.Tutorial);

        // From step 4 the first deck leads to 5. The second deck, another name and 1000 days
        // change nothing more.
        player.State.Tutorial = 4;
        player.State.SetDeck(1, 1001);
        player.State.SetDeck(1, 1001);
        await player.Put("profile", new { name = "Ren" });
        Clock.Advance(TimeSpan.FromDays(1000));
        Assert.Equal(5, (await player.Get("tutorial")).Int("tutorial_progress"));
        Assert.Equal(
            [Reward.Item(ItemCode.RareTicket, 10)], player.State.Gifts.Where(gift => gift.Code == ItemCode.RareTicket));

        player.State.Tutorial = 8;
        player.State.Change(user => TutorialProgress.Reach(user, TutorialStep.Completed));
        // Reaching the end twice must leave a single gift of this kind.
        player.State.Change(user => TutorialProgress.Reach(user, TutorialStep.Completed));
        Assert.Single(player.State.Gifts, gift => gift.Code == ItemCode.FreeStone);
    }
}
