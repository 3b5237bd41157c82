namespace Zendrel.Game;

/// <summary>
/// Finds a height for a panel as wide as the screen, so that it hides none of the given areas.
/// </summary>
static class SpeechPlacement
{
    /// <summary>
    /// The centre nearest the resting one at which the panel clears every area of a set, trying the sets in turn,
    /// most demanding first, and staying between floor and ceiling. With no set to be cleared, the resting centre.
    /// </summary>
    public static float Choose(
        float resting, float height, float floor, float ceiling, float clearance, params IEnumerable<Rect[]> tiers)
    {
        var half = height / 2;
        foreach (var areas in tiers)
        {
            var candidates = areas
                .SelectMany(area => new[] { area.Max.Y + clearance + half, area.Y - clearance - half })
                .Prepend(resting)
                .Where(centre => centre - half >= floor && centre + half <= ceiling)
                .Where(centre => !areas.Any(area => centre - half < area.Max.Y && centre + half > area.Y));
            if (candidates.Select(centre => (float?)centre).MinBy(centre => Math.Abs(centre!.Value - resting)) is { } best)
                return best;
        }

        return resting;
    }
}
