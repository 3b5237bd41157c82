namespace Zendrel.Game;

/// <summary>
/// How every control answers: it lights up under the pointer, its face darkens under bright words while it is
/// held, and it dulls when off.
/// </summary>
public sealed class ControlLook : Component, IControlLook
{
    static readonly Color HoverLight = Color.White.WithAlpha(0.13f);
    static readonly Color PressedFace = Color.Rgb(0xa6a6a6);
    static readonly Color PressShade = Color.Black.WithAlpha(0.3f);
    static readonly Color Dulled = Color.White.WithAlpha(0.4f);

    /// <summary>The control's outline in white, lying over it.</summary>
    internal Image shine = null!;

    /// <summary>
    /// What the control lies on, darkened while it is held. Only a control with no surface of its own is shaded
    /// over as a whole, words and all.
    /// </summary>
    internal Image? surface;

    /// <summary>A slanted button's face and caption, which have a disabled look of their own.</summary>
    internal Image? face;
    internal Graphic[] caption = [];

    Picture? usualFace;
    Color[] usualColors = [];
    bool disabled;

    /// <summary>A slanted button's own face, for as long as it shows its held one.</summary>
    Picture? faceWhileHeld;

    public void Show(ControlState state, bool instant)
    {
        var pressed = state == ControlState.Pressed;
        shine.Color = state switch
        {
            ControlState.Hovered => HoverLight,
            ControlState.Pressed when surface is null => PressShade,
            _ => Color.Clear,
        };

        // Let go first, so that a button switched off while held keeps its own face for when it comes back.
        if (!pressed && faceWhileHeld is not null)
            (face!.Picture, faceWhileHeld) = (faceWhileHeld, null);
        if (disabled != (state == ControlState.Disabled))
        {
            disabled = !disabled;
            foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true).Except(caption))
                graphic.Tint = disabled && graphic != face ? Dulled : Color.White;
            if (face is not null)
                SwapFace(face);
        }

        if (disabled || surface is null)
            return;
        if (pressed && faceWhileHeld is null && face?.Picture is { } own && Surfaces.Held(own) is { } held)
            (faceWhileHeld, face.Picture) = (own, held);
        surface.Tint = pressed && faceWhileHeld is null ? PressedFace : Color.White;
    }

    /// <summary>Gives a slanted button another face and caption colours, kept for when it is next enabled.</summary>
    internal void Restyle(Picture picture, Func<Graphic, Color> colorOf)
    {
        if (face is null)
            return;
        if (disabled)
        {
            (usualFace, usualColors) = (picture, [.. caption.Select(colorOf)]);
            return;
        }

        if (faceWhileHeld is null)
            face.Picture = picture;
        else
            (faceWhileHeld, face.Picture) = (picture, Surfaces.Held(picture) ?? picture);
        foreach (var graphic in caption)
            graphic.Color = colorOf(graphic);
    }

    void SwapFace(Image face)
    {
        if (disabled)
            (usualFace, usualColors) = (face.Picture, [.. caption.Select(graphic => graphic.Color)]);
        face.Picture = disabled ? Surfaces.DisabledButton : usualFace;
        for (var i = 0; i < caption.Length; i++)
            caption[i].Color = disabled ? Theme.Disabled : usualColors[i];
    }
}
