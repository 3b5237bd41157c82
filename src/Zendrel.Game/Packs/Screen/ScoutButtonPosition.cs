namespace Zendrel.Game;

/// <summary>Tells the screen's shaders where the draw button is, measured from the middle of the screen.</summary>
public sealed class ScoutButtonPosition : Component
{
    public const string Uniform = "_BrightCenter";

    protected override void Update()
    {
        var centre = Node.WorldRect.Center - new Vector2(Display.Width, Display.Height) / 2;
        Material.SetGlobal(Uniform, new Vector4(centre, 0, 0));
    }
}
