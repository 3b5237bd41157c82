/*
 * Checks what the frame's Wait and retry loops do when a request goes wrong: which dialog is
 * shown, whether the request is sent again, how the task ends and on which screen. Most tests
 * start with OnAScreen, script the server's next reply with FailNext or RefuseNext, send the
 * request through Call and then press the dialogs with Answer. The reply has to be scripted before
 * the request that should meet it. FailNext and RefuseNext spoil one request, so a second attempt
 * succeeds unless it is scripted too.
 */
using System.Collections;
using Zendrel.Devices;
using static Zendrel.Game.SceneManager;

namespace Zendrel.Game.Tests;

public sealed class RetryTests
{
    const string Route = "GET setting";
    /// <summary>
    /// Expected when the flow leaves the player where OnAScreen put them.
    /// </summary>
    const Scene Stays = ProbeScreen.Name;

    /// <summary>
    /// The failure is armed once, so a call succeeds exactly when the mode sends it again. With
    /// ReturnHome, for example, ErrorSentence_13 is asked: yes repeats the request and stays, no
    /// fails the task and ends at Home. The mode cast from 7 must behave as RetryOnly does.
    /// </summary>
    [Theory]
    [InlineData(RetryMode.RetryOnly, TextId.ErrorSentence_14, true, true, Stays)]
    [InlineData((RetryMode)7, TextId.ErrorSentence_14, true, true, Stays)]
    [InlineData(RetryMode.ReturnHome, TextId.ErrorSentence_13, true, true, Stays)]
    [InlineData(RetryMode.ReturnHome, TextId.ErrorSentence_13, false, false, Scene.Home)]
    [InlineData(RetryMode.Through, TextId.ErrorSentence_13, false, false, Stays)]
    [InlineData(RetryMode.NoRetryReturnHome, TextId.None, false, false, Scene.Home)]
    [InlineData(RetryMode.NoRetryThrough, TextId.None, false, false, Stays)]
    [InlineData(RetryMode.RetryNoDialog, TextId.None, false, true, Stays)]
    public void ALostConnectionGoesByTheMode(RetryMode mode, TextId question, bool ok, bool succeeds, Scene end)
    {
        using var game = OnAScreen();
        game.Server.FailNext(Route);
        var call = Call(game, mode);
        // None means that the mode decides without asking, so there is no dialog to answer.
        if (question != TextId.None)
            game.Answer(question, ok);

        // The task is polled and not awaited, because in half of the cases it ends in failure and
        // its exception would stop the test here.
        game.Until(() => call.IsCompleted);
        game.UntilScene(end);
        Assert.Equal(succeeds, call.IsCompletedSuccessfully);
    }

    /// <summary>
    /// A refusal is not sent again, even under RetryOnly, which for code 473 ends at Home. Where
    /// ownWords is None the dialog shows the server's message; otherwise it shows the game's own
    /// sentence with the code filled in.
    /// </summary>
    [Theory]
    [InlineData(448, RetryMode.Through, TextId.None, Stays)]
    [InlineData(448, RetryMode.NoRetryThrough, TextId.None, Scene.Home)]
    [InlineData(473, RetryMode.Through, TextId.ErrorSentence_16, Stays)]
    [InlineData(473, RetryMode.RetryOnly, TextId.ErrorSentence_16, Scene.Home)]
    [InlineData(996, RetryMode.Through, TextId.ErrorSentence_21, Scene.Title)]
    [InlineData(998, RetryMode.Through, TextId.None, Scene.Caution)]
    public void ARefusalEndsTheFlow(int code, RetryMode mode, TextId ownWords, Scene end)
    {
        using var game = OnAScreen();
        game.Server.RefuseNext(Route, code, "The server's words.");
        var call = Call(game, mode);

        game.Answer(ownWords == TextId.None ? "The server's words." : game.Text(ownWords, code));

        Assert.Equal(code, Assert.Throws<RetryBreakException>(() => game.Finish(call)).Reason.ErrorCode);
        game.UntilScene(end);
        // Code 998 makes the game ask for the masters a second time; the other codes leave the
        // count at one.
        Assert.Equal(code == 998 ? 2 : 1, game.Server.RequestsTo("masters").Count);
    }

    /// <summary>
    /// A 404 that brings no message overrides even the Through mode. Outside the tutorial it leads
    /// to the title; inside it the screen stays as it is and the game asks to quit.
    /// </summary>
    [Theory]
    [InlineData(false, TextId.ErrorSentence_12, Scene.Title)]
    [InlineData(true, TextId.ErrorSentence_19, Stays)]
    public void AFailureWithoutWordsIsFatal(bool inTutorial, TextId message, Scene end)
    {
        using var game = OnAScreen();
        game.Server.FailNext(Route, 404);
        ZendrelMain.IsTutorialNow = inTutorial;
        Call(game, RetryMode.Through);

        game.Answer(game.Text(message, 404));

        game.UntilScene(end);
        Assert.Equal(inTutorial, Stage.IsQuitRequested);
    }

    [Fact]
    public void AnOutdatedGameOnlyEverOpensTheStore()
    {
        using var game = OnAScreen();
        game.Server.ClientOutdated = true;
        var call = Call(game, RetryMode.Through);

        game.Answer(TextId.ErrorSentence_6);
        // The same dialog returns after the first answer, so it is answered twice and the store is
        // opened twice. A third dialog is then waiting and the call is still pending.
        game.Answer(TextId.ErrorSentence_6);

        game.UntilDialog<GenericDialog>();
        Assert.Equal(2, ((DesktopAddressOpener)Device.Get<IAddressOpener>()).Requested.Count);
        Assert.False(call.IsCompleted);
    }

    [Fact]
    public void MaintenanceQuits()
    {
        using var game = OnAScreen();
        // The empty message and the Through mode have no say here: code 999 shows the game's own
        // sentence and then quits.
        game.Server.RefuseNext(Route, 999, "");
        Call(game, RetryMode.Through);
        game.Answer(TextId.ErrorSentence_5);
        Assert.True(Stage.IsQuitRequested);
    }

    [Fact]
    public void TheTutorialOffersNoWayOutOfARetry()
    {
        using var game = OnAScreen();
        game.Server.FailNext(Route);
        ZendrelMain.IsTutorialNow = true;
        // Outside the tutorial this mode asks nothing and goes home. During it the question of
        // RetryOnly is asked instead, and the second attempt lets the call finish.
        var call = Call(game, RetryMode.NoRetryReturnHome);
        game.Answer(TextId.ErrorSentence_14);
        game.Finish(call);
    }

    [Fact]
    public void AFaultInTheCallIsLoggedAndShownAsTheGamesOwnError()
    {
        using var game = OnAScreen();
        game.ExpectError("A slip");
        // The exception comes from the delegate itself before a request is sent, so the dialog
        // carries the game's CLIENT_ERROR code and not one from the server.
        game.Frame.StartAsync(_ =>
            game.Frame.Wait((_, _, _) => throw new FormatException("A slip"), RetryMode.Through));

        game.Answer(game.Text(TextId.ErrorSentence_12, NetworkFailReason.CLIENT_ERROR));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("A slip"));
    }

    [Fact]
    public void AScreensOwnCodeSkipsThePolicyEvenAfterAnAttemptThatUsedIt()
    {
        using var game = OnAScreen();
        var call = game.Frame.ToRetryLoopTask<SettingsInfo>(game.Network.GetSettings);
        game.Server.FailNext(Route);
        game.Frame.StartRetryLoop(call.Wait(RetryMode.Through, OnError));
        game.UntilDialog<GenericDialog>();

        // Scripted while the first dialog is still open, because answering it sends the second
        // request at once.
        game.Server.RefuseNext(Route, 451, "The policy's message.");
        game.Answer(TextId.ErrorSentence_13);
        game.Settle();

        // The own code must bring up no dialog, yet the call still reports failure and keeps its
        // code for the caller.
        Assert.Empty(game.Dialogs);
        Assert.Equal((false, 451), (call.Successed, call.NetworkFailReason.ErrorCode));

        IEnumerator OnError()
        {
            yield return null;
            var isOwn = call.NetworkFailReason.ErrorCode == 451;
            call.ErrorHandledAfterRetryMode = isOwn ? RetryMode.NoRetryThrough : RetryMode.Through;
            // The flag is only raised here and not lowered. The lost connection raises it and gets
            // the usual dialog; if it were still up for code 451, the policy would show its
            // message after all.
            call.CantHandledError |= !isOwn;
        }
    }

    [Fact]
    public void AFlowThatThrowsStillEndsItsLoadingView()
    {
        using var game = OnAScreen();
        game.ExpectError("A slip");
        game.Frame.StartAsyncWithLoadingView(_ => throw new FormatException("A slip"));
        // The flow above throws before its first wait, while these two throw a frame later, one
        // with the main node as its owner and one without. The frame must drop the loading view in
        // each case.
        game.Frame.StartRetryLoop(Steps());
        game.Frame.StartRetryLoop(game.Main, Steps());

        game.Run(1);

        Assert.False(game.Frame.IsLoading());
        Assert.Null(game.Frame.Get<LoadingViewDummy>());

        static IEnumerator Steps()
        {
            yield return null;
            throw new FormatException("A slip");
        }
    }

    [Fact]
    public void ASlowReplyBringsUpTheLoadingView()
    {
        using var game = OnAScreen();
        var release = game.HoldNext(Route);
        game.Frame.StartAsyncWithLoadingView(_ => Call(game, RetryMode.Through));
        game.Run(0.4);
        Assert.False(game.Shows(CommonTexts.Loading));
        // The view has not appeared after 0.4 seconds, but touches are already held off: nothing
        // can be hit where the home button lies.
        Assert.Null(TestStage.PointOn(Stage.Find("OnHomeTap")!));

        game.UntilRequested(Route, count: 2);
        game.UntilShown(CommonTexts.Loading);
        release();
        game.Settle();
        Assert.False(game.Shows(CommonTexts.Loading));
    }

    /// <summary>
    /// Starts on a probe and not on Home, so that a return home can be told from staying put. The
    /// caller owns the game and disposes it.
    /// </summary>
    static TestGame OnAScreen()
    {
        var game = TestGame.SignedIn();
        ProbeScreen.Show(game);
        return game;
    }

    /// <summary>
    /// Returns the running task without awaiting it, so that the test can go on to answer the
    /// dialogs the task waits for.
    /// </summary>
    static Task<SettingsInfo> Call(TestGame game, RetryMode mode) =>
        game.Frame.Wait<SettingsInfo>(game.Network.GetSettings, mode);
}
