/*
 * Moves a panel between two x positions with a small state machine. A tap notes the time and
 * enters a transition, and Update moves the panel until it settles in SHOW or HIDE.
 */
namespace Zendrel.Game;

/// <summary>A panel that slides in from the left, and out again, at a tap on its button.</summary>
public sealed class MemberID : DialogBase
{
    const float HiddenX = -700;
    const float ShownX = -15;
    const float PanelY = 30;
    const float SlideSeconds = 0.1f;

    public enum ID_PANEL_STATE
    {
        HIDE,
        SHOW_TRANSITION,
        HIDE_TRANSITION,
        SHOW,
    }

    internal Node SlidePanel = null!;

    double idPanelStartTime;

    public ID_PANEL_STATE idPanelState { get; private set; }

    bool IsSliding => idPanelState is ID_PANEL_STATE.SHOW_TRANSITION or ID_PANEL_STATE.HIDE_TRANSITION;

    public void OnSlideButtonTap()
    {
        // A tap during a slide is ignored, so the slide cannot restart halfway.
        if (IsSliding)
            return;
        idPanelStartTime = Clock.Time;
        idPanelState = idPanelState == ID_PANEL_STATE.HIDE
            ? ID_PANEL_STATE.SHOW_TRANSITION
            : ID_PANEL_STATE.HIDE_TRANSITION;
    }

    public override void OnCancelDialog() { }

    protected override void Start()
    {
        Initialize();
        idPanelState = ID_PANEL_STATE.HIDE;
    }

    protected override void Update()
    {
        if (!IsSliding)
            return;
        var showing = idPanelState == ID_PANEL_STATE.SHOW_TRANSITION;
        // Capped at 1, so a late frame still lands exactly on the end. After 0.05 of 0.1 seconds
        // progress is 0.5 and x is -357.5; hiding runs the same path backwards.
        var progress = Math.Min(1, (float)(Clock.Time - idPanelStartTime) / SlideSeconds);
        SlidePanel.LocalPosition = new Vector2(float.Lerp(HiddenX, ShownX, showing ? progress : 1 - progress), PanelY);
        if (progress >= 1)
            idPanelState = showing ? ID_PANEL_STATE.SHOW : ID_PANEL_STATE.HIDE;
    }
}
