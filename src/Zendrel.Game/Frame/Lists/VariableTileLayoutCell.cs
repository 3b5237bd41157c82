namespace Zendrel.Game;

/// <summary>Gives a tile its span and its shape, and nothing more.</summary>
public sealed class VariableTileLayoutCell : Component, IVariableTileLayout, IVariableTileLayoutGroupItem
{
    public int Occupation { get; set; } = 1;
    public float Aspect { get; set; } = 1;
    public float Size { get; set; } = -1;
    public bool Visible { get; private set; }

    public void SetReady() { }

    public void SetVisible(bool visible) => Visible = visible;
}
