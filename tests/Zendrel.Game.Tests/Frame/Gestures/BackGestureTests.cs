/*
 * Swipes from the left edge in a signed-in game, first with a dialog open and then without, to
 * show that one swipe undoes one thing.
 */
namespace Zendrel.Game.Tests;

public sealed class BackGestureTests
{
    static readonly Vector2 Edge = new(10, 600);

    [Fact]
    public void ASwipeCancelsTheDialogFirstAndThenLeavesTheScreen()
    {
        using var game = TestGame.SignedIn();
        // Two scenes are opened so that leaving Holder has Rights to return to.
        game.Open(Scene.Rights);
        game.Open(Scene.Holder);
        var arrow = Stage.Find<BackGestureImage>()!.Node;

        game.Frame.ShowGenericDialog(DialogType.OkCancel, "", game.Text(CommonTexts.Confirm));
        game.Settle();
        game.Drag(Edge, Edge with { X = 500 });
        game.Run(1);
        Assert.Equal((0, Scene.Holder), (game.Dialogs.Count, game.Scene));

        game.Press(Edge);
        game.MoveTo(Edge with { X = 300 });
        // The arrow's right side follows the finger.
        Assert.Equal(300, arrow.WorldRect.Max.X, 0.1);
        game.Screenshot("BackGestureImage", settle: false);
        game.MoveTo(Edge with { X = 400 });
        game.Release();
        game.UntilScene(Scene.Rights);
        Assert.Equal(0, arrow.Require<Group>().Alpha);
        // After the swipe nothing named Left may still catch touches at the edge.
        Assert.NotEqual("Left", HitTest.Top(Edge)?.Name);
    }
}
