namespace Zendrel.Devices;

/// <summary>What a job on a page leaves for the main thread. The root is null if the page looks as it did.</summary>
sealed record PageUpdate(PageBox? Root, IReadOnlyList<PageRequest> Requests);

/// <summary>Something that a page asks of its view.</summary>
abstract record PageRequest
{
    public sealed record Post(string Text) : PageRequest;

    public sealed record Navigate(Visit Visit) : PageRequest;

    /// <summary>Goes through the history; back is negative.</summary>
    public sealed record Traverse(int Steps) : PageRequest;

    public sealed record Scroll(float Offset) : PageRequest;

    /// <summary>Scrolls to the element with this id.</summary>
    public sealed record Reveal(string Anchor) : PageRequest;

    public sealed record Wake(int Timer, double Seconds) : PageRequest;
}
