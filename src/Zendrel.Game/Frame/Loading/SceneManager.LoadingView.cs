namespace Zendrel.Game;

// The loading view, which stays for as long as any of its owners waits, and the touch guard.
public sealed partial class SceneManager
{
    const float loadingFadeTime = 0.2f;

    internal Group loadingView = null!;
    internal Node loadingVorn = null!;
    internal Node TouchGuard = null!;

    /// <summary>Says what the view waits for, when its owners have said.</summary>
    internal PlainLabel loadingReason = null!;

    readonly List<ILifetime> loadingViewList = [];
    readonly Dictionary<ILifetime, TextId> loadingReasons = [];
    Tween? loadingViewTween;

    /// <summary>
    /// Blocks input at once and holds a screen's fade-in dark. The view itself shows after the interval.
    /// </summary>
    /// <param name="refs">The owner. Destroying it ends its share of the view too.</param>
    /// <param name="reason">What the owner waits for, which the view says under its heading.</param>
    public void BeginLoadingView(ILifetime refs, float interval = LoadingDelay, TextId? reason = null)
    {
        if (reason is { } said)
            loadingReasons[refs] = said;
        if (loadingViewList.Contains(refs))
        {
            ShowLoadingReason();
            return;
        }

        if (loadingViewList.Count == 0)
        {
            loadingViewTween?.Kill();
            loadingView.Node.Active = loadingView.BlocksTouches = true;
            loadingView.Alpha = 0;
            loadingViewTween = Tween.Sequence(this).Interval(interval).Append(loadingView.FadeTo(1, loadingFadeTime));
            Fader.PauseFadeIn();
        }

        loadingViewList.Add(refs);
        ShowLoadingReason();
    }

    public void EndLoadingView(ILifetime refs)
    {
        loadingReasons.Remove(refs);
        if (loadingViewList.Remove(refs) && loadingViewList.Count == 0)
            CloseLoadingView();
        else
            ShowLoadingReason();
    }

    public void ForceQuitLoadingView()
    {
        loadingViewList.Clear();
        loadingReasons.Clear();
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

        if (loadingViewList.RemoveAll(static owner => !owner.IsAlive) > 0)
        {
            foreach (var owner in loadingReasons.Keys.Where(static owner => !owner.IsAlive).ToList())
                loadingReasons.Remove(owner);
            ShowLoadingReason();
        }

        if (loadingViewList.Count > 0)
            loadingVorn.Active = !HasSuperDialog;
        else
            CloseLoadingView();
    }

    /// <summary>The reason of the latest owner that gave one.</summary>
    void ShowLoadingReason()
    {
        var reason = loadingViewList.LastOrDefault(loadingReasons.ContainsKey) is { } owner ? loadingReasons[owner] : (TextId?)null;
        loadingReason.Node.Active = reason is not null;
        if (reason is { } said)
            loadingReason.Text = TextUtil.GetLocalizedText(said);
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
