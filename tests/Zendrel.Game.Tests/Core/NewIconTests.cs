/*
 * Checks that NewIcon shows its target only while the static nowNewFlags shares at least one flag
 * with the icon's own newFlags.
 */
namespace Zendrel.Game.Tests;

public sealed class NewIconTests
{
    [Fact]
    public void A_badge_shows_while_any_of_its_flags_is_set()
    {
        using var stage = new TestStage();
        var badge = Node.Create("Badge");
        NewIcon.nowNewFlags = NewIconFlags.News;
        Node.Create("Button").Add(new NewIcon { newFlags = NewIconFlags.Gift | NewIconFlags.Mission, target = badge });

        stage.Step();
        Assert.False(badge.Active);

        // Mission alone is enough; Gift stays unset, so the flags are combined with "or".
        NewIcon.nowNewFlags |= NewIconFlags.Mission;
        stage.Until(() => badge.Active);

        NewIcon.nowNewFlags = NewIconFlags.Checkin;
        stage.Until(() => !badge.Active);
    }
}
