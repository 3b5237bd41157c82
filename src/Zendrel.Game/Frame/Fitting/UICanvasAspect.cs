namespace Zendrel.Game;

/// <summary>
/// Scales its canvas to the screen: by height on a wide one, by width on a tall one, which gains room.
/// </summary>
public sealed class UICanvasAspect : Component
{
    public Vector2 aspect = new(9, 16);

    /// <summary>The size that the layouts are drawn for.</summary>
    public Vector2 referenceResolution = Display.Size;

    /// <summary>Screen pixels to one unit of the canvas.</summary>
    public float ScaleFor(Vector2 screen) => aspect.Y / aspect.X > screen.Y / screen.X
        ? screen.Y / referenceResolution.Y
        : screen.X / referenceResolution.X;

    protected override void Wake() => Fit();

    protected override void Start() => Fit();

    void Fit()
    {
        var scale = ScaleFor(Display.Size);
        (Node.Scale, Node.Size) = (new Vector2(scale), Display.Size / scale);
    }
}
