namespace Zendrel.Game;

/// <summary>Marks a control or a view that the tutorial points at or waits for.</summary>
public sealed class TutorialTarget : Component
{
    public string id = "";
}
