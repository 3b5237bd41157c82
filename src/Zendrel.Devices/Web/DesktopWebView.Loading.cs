/*
 * Fetches a page, or takes HTML as given, and swaps it in once a worker has built it. Each load
 * takes a new number from latest and compares it after waiting, so an overtaken load falls silent
 * and its page is dropped. History and position change only in StartOver and when a fetched page
 * arrives.
 */
namespace Zendrel.Devices;

sealed partial class DesktopWebView
{
    const int Requested = 10;
    const int Received = 60;
    const int Done = 100;

    static readonly Uri Nowhere = new("about:blank");

    readonly List<Uri> history = [];
    /// <summary>
    /// Stays -1 until a fetched page arrives. HTML given directly leaves it there, so a link
    /// followed from such a page goes to place 0.
    /// </summary>
    int position = -1;

    /// <summary>Counts the loads, so that one that has been overtaken can tell.</summary>
    int latest;

    public void Load(string address)
    {
        StartOver();
        Go(new Visit(Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : Nowhere), 0);
    }

    public void LoadHtml(string html, string baseAddress)
    {
        StartOver();
        Progress = Done;
        OpenAsync(html, WebAddress.TryParse(baseAddress, out var uri) ? uri : Nowhere, ++latest).Forget();
    }

    void StartOver()
    {
        Replace(null);
        history.Clear();
        position = -1;
    }

    void Go(Visit visit, int place, bool keepsHistory = false)
    {
        Progress = Requested;
        GoAsync(visit, place, keepsHistory, ++latest).Forget();
    }

    async Task GoAsync(Visit visit, int place, bool keepsHistory, int load)
    {
        // The fetch starts before the wait for a frame, so that wait does not hold it up.
        var fetching = Stage.Background(() => fetcher.FetchAsync(visit));
        await Wait.NextFrame(this);
        Report(load, callbacks.Started, visit.Address.AbsoluteUri);
        var (address, reply) = await fetching;
        // After a redirect, Started is reported a second time, with the final address.
        if (address != visit.Address)
            Report(load, callbacks.Started, address.AbsoluteUri);
        if (load != latest)
            return;

        // A failure leaves page and history untouched, so after a failed link the old page stays
        // up.
        if (!reply.IsSuccess)
        {
            Progress = Done;
            var reason = reply.Status == 0 ? "no reply" : FormattableString.Invariant($"status {reply.Status}");
            Report(load, reply.Status == 0 ? callbacks.Error : callbacks.HttpError, reason);
            return;
        }

        Progress = Received;
        if (await OpenAsync(PageFetcher.TextOf(reply), address, load, Arrive) && address.Fragment is ['#', .. var name])
            Surface?.Reveal(Uri.UnescapeDataString(name));

        void Arrive()
        {
            if (!keepsHistory)
            {
                // A new visit cuts off what lay ahead: with three entries and place 1, the last
                // two go and the new address becomes the second.
                history.RemoveRange(place, history.Count - place);
                history.Add(address);
            }

            (position, Progress) = (place, Done);
            Report(load, callbacks.Loaded, address.AbsoluteUri);
        }
    }

    /// <summary>False if another load has begun in the meantime.</summary>
    async Task<bool> OpenAsync(string html, Uri address, int load, Action? onArrival = null)
    {
        var (opened, update) = await Stage.Background(() => WebPage.OpenAsync(html, address, fetcher));
        if (load != latest || !IsAlive)
        {
            // Nobody else holds this page yet, so it has to be disposed here.
            opened.Dispose();
            return false;
        }

        Replace(opened);
        // Arrival comes before Apply, because a request to navigate counts from the new position.
        // The callback may also replace the page, hence the check that follows.
        onArrival?.Invoke();
        if (opened == page)
            Apply(opened, update);
        return load == latest;
    }

    void Report(int load, Action<string> callback, string text)
    {
        if (load == latest && IsAlive)
            callback(text);
    }
}
