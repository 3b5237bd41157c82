/*
 * Drives what a panel shows around its page, from the moment StartLoad raises the cover. Update
 * polls the web view each frame for the bar, the frame rate and the page's visibility, while
 * reports of success or failure call SetSuccessed or SetFailed. The flags and counts it tests,
 * such as started, loaded and failed, are set by those reports in the rest of the class. Nothing
 * is polled before the first load or after DestroyHTML, when wobj is null.
 */
using System.Collections;

namespace Zendrel.Game;

// The cover, the progress bar and the failure message, and when the page takes their place.
public sealed partial class WebviewInfo
{
    const float CoverInSeconds = 2;
    const float CoverOutSeconds = 1;
    const float FailureDelay = 2;
    const float BarSeconds = 0.3f;
    const float ShowDelay = 0.1f;
    const int Complete = 100;
    const int FarEnough = 75;
    const int LoadingFramerate = 30;
    const int RestingFramerate = 5;

    float visibleTime;
    Tween? loadingTween;
    Tween? coverTween;
    /// <summary>
    /// Stays set after the routine has ended, until ForgetFailure clears it, so repeated errors
    /// start only one.
    /// </summary>
    Routine? failure;

    /// <summary>Takes the cover away at once. A dialog calls it as it closes.</summary>
    public void Finish()
    {
        // Killed first, or a running fade would overwrite the alpha set below.
        coverTween?.Kill();
        loadingImage?.Color = Color.White.WithAlpha(0);
    }

    protected override void Update()
    {
        if (wobj is null)
            return;
        ShowProgress(wobj.Progress);
        AskForFramerate(wobj.Progress);
        ShowWhenReady(wobj);
    }

    void ShowCover()
    {
        ForgetFailure();
        loadingImage?.Node.Active = true;
        loadingImage?.Alpha = 0;
        FadeCover(1, CoverInSeconds);
    }

    void SetFailed() => failure ??= Run(PresentFailure());

    void SetSuccessed()
    {
        ForgetFailure();
        FadeCover(0, CoverOutSeconds);
    }

    IEnumerator PresentFailure()
    {
        // A page that loads within this wait stops the routine through ForgetFailure, so an error
        // followed by success 1.5 seconds later shows no message.
        yield return Wait.Seconds(FailureDelay, this);
        OfferReload(true);
        FadeCover(0, CoverOutSeconds);
    }

    void ForgetFailure()
    {
        failure?.Stop();
        failure = null;
        OfferReload(false);
    }

    void OfferReload(bool offered)
    {
        reloadButton?.Node.Active = offered;
        messageText?.Active = offered;
    }

    // The slow fade-in would otherwise outlast the fade-out of a page that came quickly.
    void FadeCover(float alpha, float seconds)
    {
        coverTween?.Kill();
        coverTween = loadingImage?.FadeTo(alpha, seconds);
    }

    void ShowProgress(int progress)
    {
        if (loadingImage2?.Node is not { Parent: { } track } bar)
            return;
        bar.SetActiveAndFade(progress is > 0 and < Complete, forceAdd: true);
        var target = track.Width * progress / Complete;
        // Until the bar arrives, each frame starts a new tween from its current width; this
        // tolerance ends that.
        if (Math.Abs(target - bar.Width) < Math.Max(1e-6f * Math.Max(target, bar.Width), 8 * float.Epsilon))
            return;

        loadingTween?.Kill();
        // A smaller target, as when a new load begins, is set at once so that the bar does not
        // slide backwards.
        if (target < bar.Width)
            bar.Width = target;
        else
            loadingTween = Tween.Value(this, bar.Width, target, BarSeconds, w => bar.Width = w).Ease(Ease.OutCubic);
    }

    // A loaded page asks for frames by itself while it scrolls.
    void AskForFramerate(int progress)
    {
        if (progress < Complete || Device.Get<ISystemInfo>().Platform == DevicePlatform.IPhonePlayer)
        {
            FramerateManager.UnregisterFramerateLower(this);
            FramerateManager.RegisterFramerate(LoadingFramerate, this);
        }
        else
        {
            FramerateManager.UnregisterFramerate(this);
            FramerateManager.RegisterFramerateLower(RestingFramerate, this);
        }
    }

    void ShowWhenReady(IWebView view)
    {
        // A parent group that is still fading holds the page back. The progress test applies only
        // to a requested load, not to links followed after it.
        var ready = Node.GetInParents<Group>() is null or { Alpha: >= 1 }
            && startedCount >= 1
            && (showLoaded ? loaded : started)
            && !failed
            && (!firstLoad || view.Progress >= FarEnough);
        var before = visibleTime;
        visibleTime = ready ? visibleTime + Clock.DeltaTime : 0;
        if (!ready)
            view.Visible = false;
        else if (before <= ShowDelay && visibleTime > ShowDelay)
            view.Visible = true;
    }
}
