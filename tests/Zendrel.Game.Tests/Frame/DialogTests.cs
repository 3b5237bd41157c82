/*
 * Drives the frame's dialogs and popup through a signed-in or fresh game, using taps, back keys
 * and elapsed time, and then checks what can still be touched. Most tests put the probe screen
 * underneath, so that its buttons serve as popup targets or as proof that a dialog blocks the
 * screen. Time has to run after an action before its result is read, because closing and fading
 * take frames.
 */
using System.Collections;

namespace Zendrel.Game.Tests;

public sealed class DialogTests
{
    [Fact]
    public void OnlyTheTopDialogCanBeReachedAndTheBackKeyClosesThemInTurn()
    {
        using var game = TestGame.SignedIn();
        ProbeScreen.Show(game);
        List<string> answers = [];
        var lower = game.Frame.ShowGenericDialog(DialogType.OK, "", "Lower", () => answers.Add("lower ok"));
        // The top dialog opens between two ordinary ones. The one opened after it must join the
        // same upper layer, or it would lie hidden beneath.
        game.Frame.ShowTopGenericDialog(DialogType.OkCancel, "", "Top", null, () => answers.Add("top cancel"));
        var last = game.Frame.ShowGenericDialog(DialogType.OK, "", "Last", () => answers.Add("last ok"));
        game.Settle();

        Assert.Equal(game.Frame.SuperDialogLayer, last.Node.Parent);
        Assert.Null(TestStage.PointOn(lower.Node));
        Assert.Null(TestStage.PointOn(Stage.Find("OnHomeTap")!));

        // Four presses meet three dialogs: the fourth finds none left and must not leave the
        // screen either. On a dialog with only an OK button, back counts as OK.
        game.Back();
        game.Back();
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        game.Settle();

        Assert.Equal(["last ok", "top cancel", "lower ok"], answers);
        Assert.Equal(ProbeScreen.Name, game.Scene);
        Assert.NotNull(TestStage.PointOn(Stage.Find("OnHomeTap")!));
    }

    [Fact]
    public void ClosingAllDialogsEndsTheFlowsThatAwaitThem()
    {
        using var game = TestGame.SignedIn();
        var (frame, wentOn) = (game.Frame, false);
        frame.StartAsyncWithLoadingView(async _ => wentOn = await frame.ShowGenericOKDialogTask("", "Task"));
        frame.StartRetryLoop(Steps());
        game.Settle();

        // Two kinds of waiter are open here, an awaited task and a coroutine. Neither may set
        // wentOn, and the loading view held by the first must end.
        frame.CloseAllDialogs();
        game.Settle();

        Assert.False(frame.IsLoading() || wentOn);
        Assert.Empty(game.Dialogs);

        IEnumerator Steps()
        {
            yield return frame.ShowGenericOKDialogTask("", "Routine").Wait();
            wentOn = true;
        }
    }

    /// <summary>
    /// With two breaks, 142 letters stay centred and 143 do not. Three breaks are enough to align
    /// left even with 10 letters, and 1500 letters must still leave the button where a tap reaches
    /// it.
    /// </summary>
    [Theory]
    [InlineData(142, 2, TextAlign.Center)]
    [InlineData(143, 2, TextAlign.Left)]
    [InlineData(10, 3, TextAlign.Left)]
    [InlineData(1500, 0, TextAlign.Left)]
    public void LongMessagesAreSetFromTheLeftAndKeepTheirButtonInReach(int letters, int breaks, TextAlign expected)
    {
        using var game = TestGame.Fresh();
        var message = new string('x', letters) + new string('\n', breaks);
        var dialog = game.Frame.ShowGenericDialog(DialogType.OK, "", message);

        Assert.Equal(expected, dialog.messageText.Align);
        game.Tap("OnOkTap");
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void ThePopupStaysOnTheScreenAndGoesAtATapOrInTime()
    {
        using var game = TestGame.SignedIn();
        ProbeScreen.Show(game);
        var (target, taps) = (Stage.Find("OnWebTap")!, 0);

        game.Frame.ShowPopup("A tip that is much wider than its target", target, null, () => taps++);
        Assert.True(game.Frame.Popup.bubble.WorldRect.X >= Theme.Margin);
        game.TapText("A tip");
        game.Run(0.5);
        Assert.Equal((1, false), (taps, game.Shows("A tip")));

        game.Frame.ShowPopup("Another", target);
        // Without a tap the popup is still there after 8 seconds and gone by 8.6.
        game.Run(8);
        Assert.True(game.Shows("Another"));
        game.Run(0.6);
        Assert.False(game.Shows("Another"));
    }

    [Fact]
    public void APopupsLinesAreEvenRatherThanLeavingOneWordAlone()
    {
        using var game = TestGame.SignedIn();
        ProbeScreen.Show(game);
        var words = "Play in a bright room, and rest your eyes now and then.";

        game.Frame.ShowPopup("Take a break", Stage.Find("OnReportTap")!, words);
        var lines = game.Frame.Popup.Text2.Require<Label>().Layout.Lines;
        Assert.Equal(2, lines.Count);
        // Wrapping greedily could leave a single word below, so the second line must be within 40
        // percent of the first one's width.
        Assert.InRange(lines[1].Width, lines[0].Width * 0.6f, lines[0].Width * 1.4f);
        Assert.True(game.Frame.Popup.bubble.WorldRect.Max.X <= Display.Width - Theme.Margin);
    }
}
