namespace Zendrel.Game;

// The mascot stands where the script puts it, unless it would hide the lit control or the dialog that it talks about.
// With nothing lit, it still stays off the screen's own buttons where it can, so that it stands over art.
public sealed partial class Tutorial
{
    const float GlideSeconds = 0.2f;
    const float StillEnough = 0.5f;

    /// <summary>Room left between the panel and what it keeps clear of; the spotlight's ring fits in it.</summary>
    const float Clearance = 16;

    /// <summary>The panel as the player sees it, backing and all.</summary>
    internal Node speechPanel = null!;

    Vector2 namedPlace;
    Tween? glide;
    Vector2 glidingTo;

    protected override void LateUpdate()
    {
        var speaker = mascotCanvasGroup.Node;
        var panel = speechPanel.WorldRect;
        var lift = panel.Center.Y - speaker.WorldPosition.Y;
        // The top bar holds the screen's title, or on the home screen the player's own name.
        var screen = Node.WorldRect;
        var ceiling = screen.Max.Y - Theme.HeaderHeight;
        var centre = SpeechPlacement.Choose(
            namedPlace.Y + lift, panel.Height, screen.Y, ceiling, Clearance, AreasToKeepClear());
        MoveSpeaker(namedPlace with { Y = centre - lift });
    }

    /// <summary>The sets of areas to stay off, the most demanding first.</summary>
    IEnumerable<Rect[]> AreasToKeepClear()
    {
        // Top dialogs lie above the overlay, so the panel cannot hide them or what is lit in them.
        var above = sceneManager.GetSuperDialogLayer();
        Rect[] lit = unmask.FitTarget is { } target && !target.IsWithin(above) ? [unmask.Node.WorldRect] : [];
        if (sceneManager.GetTopDialog() is { IsDestroyed: false, Node.IsActiveInHierarchy: true } dialog
            && !dialog.Node.IsWithin(above))
        {
            yield return [.. lit, dialog.Node.WorldRect];
            yield return [.. lit, .. WordsOf(dialog.Node)];
        }

        yield return lit.Length > 0
            ? lit
            : [.. ControlsInSight(sceneManager.MainLayer), .. ControlsInSight(sceneManager.FooterLayer)];
    }

    // A control taller than the panel is a picture to tap, a pack or a card: the panel may stand over part of it.
    IEnumerable<Rect> ControlsInSight(Node layer) => layer.GetAllInChildren<Control>()
        .Select(control => control.Node.WorldRect)
        .Where(area => area.Overlaps(Node.WorldRect) && area.Height <= speechPanel.WorldRect.Height);

    static IEnumerable<Rect> WordsOf(Node node) =>
        node.GetAllInChildren<TextGraphic>().Where(text => text.Text.Length > 0).Select(text => text.Node.WorldRect);

    void MoveSpeaker(Vector2 place)
    {
        var speaker = mascotCanvasGroup.Node;
        var heading = glide is { IsActive: true } ? glidingTo : speaker.WorldPosition;
        if (Vector2.Distance(place, heading) < StillEnough)
            return;

        StopGlide();
        if (topCanvasGroup.Alpha > 0 && mascotCanvasGroup.Alpha > 0)
            (glide, glidingTo) = (speaker.MoveWorldTo(place, GlideSeconds).Ease(Ease.OutCubic), place);
        else
            speaker.WorldPosition = place;
    }

    void StopGlide()
    {
        glide?.Kill();
        glide = null;
    }
}
