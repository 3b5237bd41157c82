/*
 * Tints a group of graphics together as one button changes state. Show turns the state into a
 * colour, and ColorTween ends the running fade and starts a tween for each graphic. The graphics
 * are gathered on first use and then kept, so one added under the target later is not tinted.
 */
namespace Zendrel.Game;

/// <summary>A button that tints every graphic under its target, not just the one.</summary>
public sealed class MultipleTargetGraphicsButton : Button
{
    public Graphic? targetGraphic;
    public Transition transition;
    public Color normalColor = Color.White;
    public Color highlightedColor = Color.Rgb(0xf5f5f5);
    public Color pressedColor = Color.Rgb(0xc8c8c8);
    public Color selectedColor = Color.White;
    public Color disabledColor = Color.White.WithAlpha(0.4f);
    public float colorMultiplier = 1;
    public float fadeDuration = 0.1f;

    [NotCloned]
    Graphic[]? graphics;

    [NotCloned]
    Tween? fade;

    public enum Transition
    {
        ColorTint,
        SpriteSwap,
        Animation,
    }

    /// <summary>The graphics that were active under the target when it was first asked.</summary>
    public IReadOnlyList<Graphic> Graphics =>
        targetGraphic is null ? [] : graphics ??= [.. targetGraphic.Node.GetAllInChildren<Graphic>()];

    /// <summary>
    /// Focus affects only the default case in Show, so the colour is chosen again for the unchanged
    /// state.
    /// </summary>
    public override void FocusChanged(bool focused) => Show(State, instant: false);

    protected override void Show(ControlState state, bool instant)
    {
        base.Show(state, instant);
        if (transition != Transition.ColorTint)
            throw new NotSupportedException($"{this} can only be tinted.");
        var color = state switch
        {
            ControlState.Pressed => pressedColor,
            ControlState.Disabled => disabledColor,
            ControlState.Hovered => highlightedColor,
            _ => Input.Focus == Node ? selectedColor : normalColor,
        };
        // Alpha is scaled too: 0.4 with a multiplier of 0.5 gives 0.2.
        ColorTween(color * new Color(colorMultiplier, colorMultiplier, colorMultiplier, colorMultiplier), instant);
    }

    void ColorTween(Color color, bool instant)
    {
        // Without this, the old fade and the new one would both write the same colours.
        fade?.Kill();
        var all = Tween.Sequence(this);
        // Inserted at 0, the tints run side by side, so the whole fade lasts one fadeDuration.
        foreach (var graphic in Graphics)
            all.Insert(0, graphic.TintTo(color, fadeDuration));
        fade = all.Unscaled();
        if (instant)
            fade.Complete();
    }
}
