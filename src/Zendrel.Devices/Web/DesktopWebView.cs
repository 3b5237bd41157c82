/*
 * Shows one page at a time and passes the player's input to it. Act lines up jobs behind turn,
 * ActAfter runs each on a worker, and Apply shows the result and carries out the page's requests.
 * Replace swaps the page and starts a fresh queue. Results are dropped if their page is no longer
 * the current one.
 */
namespace Zendrel.Devices;

/// <summary>
/// A small browser. A <see cref="WebPage"/> is parsed, styled and scripted on worker threads, one job at a time, and
/// hands back plain data; this class keeps the history and shows that data on a <see cref="PageSurface"/>.
/// </summary>
sealed partial class DesktopWebView(PageFetcher fetcher, WebViewCallbacks callbacks) : Component, IWebView
{
    WebPage? page;
    PageBox? shown;
    PageSurface? surface;
    /// <summary>
    /// The last job queued for the current page. The next one waits for it, so two never work on
    /// the same document at once.
    /// </summary>
    Task turn = Task.CompletedTask;

    public bool Visible
    {
        get;
        set
        {
            field = value;
            Surface?.Node.Active = value;
        }
    }

    public int Progress { get; private set; }

    // The surface is destroyed with its host, whereas the view goes on.
    PageSurface? Surface => surface is { IsAlive: true } ? surface : null;

    public void Place(Node host, Insets margins)
    {
        if (Surface?.Node.Parent != host)
        {
            Surface?.Node.DestroyNow();
            surface = PageSurface.Create(host, new PageControls(
                Click: id => Act(open => open.Click(id)),
                Edit: (id, text) => Act(open => open.Edit(id, text)),
                Submit: id => Act(open => open.SubmitFrom(id))));
            surface.Node.Active = Visible;
            // A new surface gets the last content again, so the page outlives a destroyed host.
            surface.Show(shown);
        }

        // Margins are in screen pixels from the display's edges. Both corners are converted to the
        // host's space, then measured from the host's own corners.
        var low = host.ToLocal(new Vector2(margins.Left, margins.Bottom)) - host.Rect.Min;
        var high = host.Rect.Max - host.ToLocal(Display.Size - new Vector2(margins.Right, margins.Top));
        surface!.Node.SetInsets(new Insets(low.X, high.Y, high.X, low.Y));
    }

    public void Evaluate(string script) => Act(open => open.Run(script));

    protected override void Destroyed() => Replace(null);

    void Act(Action<WebPage> action)
    {
        if (page is null)
            return;
        turn = ActAfter(turn, page, action);
        turn.Forget();
    }

    async Task ActAfter(Task earlier, WebPage target, Action<WebPage> action)
    {
        // WhenAny completes even if the earlier job failed, so one failure does not block the
        // queue.
        await Task.WhenAny(earlier);
        if (target != page)
            return;
        var update = await Stage.Background(() => target.ActAsync(action));
        // The page may have been replaced while the worker was busy.
        if (target == page)
            Apply(target, update);
    }

    void Apply(WebPage source, PageUpdate update)
    {
        if (update.Root is not null)
        {
            shown = update.Root;
            Surface?.Show(shown);
        }

        // Checked before each request, since a callback may replace the page; the rest of its
        // requests then lapse.
        foreach (var request in update.Requests.TakeWhile(_ => source == page))
        {
            switch (request)
            {
                case PageRequest.Post(var text):
                    callbacks.Message(text, source.Address.AbsoluteUri);
                    break;
                case PageRequest.Navigate(var visit):
                    Go(visit, position + 1);
                    break;
                // From position 2, a step of -1 opens entry 1 and keeps entry 2 for going forward.
                // A step outside the history matches no case and is ignored.
                case PageRequest.Traverse(var steps) when history.ElementAtOrDefault(position + steps) is { } address:
                    Go(new Visit(address), position + steps, keepsHistory: true);
                    break;
                case PageRequest.Scroll(var offset):
                    Surface?.ScrollTo(offset);
                    break;
                case PageRequest.Reveal(var anchor):
                    Surface?.Reveal(anchor);
                    break;
                case PageRequest.Wake(var timer, var seconds):
                    WakeLater(source, timer, seconds).Forget();
                    break;
            }
        }
    }

    async Task WakeLater(WebPage sleeper, int timer, double seconds)
    {
        await Wait.RealSeconds(seconds, this);
        if (sleeper == page)
            Act(open => open.FireTimer(timer));
    }

    void Replace(WebPage? next)
    {
        Surface?.Clear();
        // A worker may still be using the old page, so it is disposed only after its last job. The
        // new page does not wait for that.
        if (page is not null)
            CloseAfter(turn, page).Forget();
        (page, shown, turn) = (next, null, Task.CompletedTask);
    }

    static async Task CloseAfter(Task lastJob, WebPage closed)
    {
        await Task.WhenAny(lastJob);
        closed.Dispose();
    }
}
