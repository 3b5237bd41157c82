namespace Zendrel.Game;

// The loading view, which stays for as long as any of its owners waits, and the touch guard.
public sealed partial class SceneManager
{
    const float loadingFadeTime = 0.2f;

    internal Group loadingView = null!;
    internal Node loadingVorn = null!;
    internal Node TouchGuard = null!;

    readonly List<ILifetime> loadingViewList = [];
    Tween? loadingViewTween;

    /// <summary>
    /// Blocks input at once and holds a screen's fade-in dark. The view itself shows after the interval.
    /// </summary>
    /// <param name="refs">The owner. Destroying it ends its share of the view too.</param>
    public void BeginLoadingView(ILifetime refs, float interval = LoadingDelay)
    {
        if (loadingViewList.Contains(refs))
            return;

        if (loadingViewList.Count == 0)
        {
            loadingViewTween?.Kill();
            loadingView.Node.Active = loadingView.BlocksTouches = true;
            loadingView.Alpha = 0;
            loadingViewTween = Tween.Sequence(this).Interval(interval).Append(loadingView.FadeTo(1, loadingFadeTime));
            Fader.PauseFadeIn();
        }

        loadingViewList.Add(refs);
    }

    public void EndLoadingView(ILifetime refs)
    {
        if (loadingViewList.Remove(refs) && loadingViewList.Count == 0)
            CloseLoadingView();
    }

    public void ForceQuitLoadingView()
    {
        loadingViewList.Clear();
        CloseLoadingView();
    }

    /// <summary>True from the first owner's arrival until the view has faded out.</summary>
    public bool IsLoading() => loadingView.Node.Active;

    public void PauseFadein() => Fader.PauseFadeIn();

    public void ResumeFadein() => Fader.ResumeFadeIn();

    /// <summary>Blocks the pointer and the back key, for the length of an animation.</summary>
    public void BeginTouchGuard() => TouchGuard.Active = true;

    public void EndTouchGuard() => TouchGuard.Active = false;

    void UpdateLoadingView()
    {
        if (loadingViewList.Count == 0)
            return;

        loadingViewList.RemoveAll(static owner => !owner.IsAlive);
        if (loadingViewList.Count > 0)
            loadingVorn.Active = !HasSuperDialog;
        else
            CloseLoadingView();
    }

    void CloseLoadingView()
    {
        loadingViewTween?.Kill();
        Fader.ResumeFadeIn();
        loadingView.BlocksTouches = false;
        loadingViewTween = loadingView.FadeTo(0, loadingFadeTime).Then(() => loadingView.Node.Active = false);
    }

    /// <summary>An owner of the loading view for a flow that has none of its own.</summary>
    public sealed class LoadingViewDummy : Component;
}
