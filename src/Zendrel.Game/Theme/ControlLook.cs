namespace Zendrel.Game;

/// <summary>How every control answers: it lights up under the pointer, darkens when pressed and dulls when off.</summary>
public sealed class ControlLook : Component, IControlLook
{
    static readonly Color HoverLight = Color.White.WithAlpha(0.13f);
    static readonly Color PressShade = Color.Black.WithAlpha(0.25f);
    static readonly Color Dulled = Color.White.WithAlpha(0.4f);

    /// <summary>The control's outline in white, lying over it.</summary>
    internal Image shine = null!;

    /// <summary>A slanted button's face and caption, which have a disabled look of their own.</summary>
    internal Image? face;
    internal Graphic[] caption = [];

    Picture? usualFace;
    Color[] usualColors = [];
    bool disabled;

    public void Show(ControlState state, bool instant)
    {
        shine.Color = state switch
        {
            ControlState.Hovered => HoverLight,
            ControlState.Pressed => PressShade,
            _ => Color.Clear,
        };
        if (disabled == (state == ControlState.Disabled))
            return;
        disabled = !disabled;
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true).Except(caption))
            graphic.Tint = disabled && graphic != face ? Dulled : Color.White;
        if (face is not null)
            SwapFace(face);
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

        face.Picture = picture;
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
