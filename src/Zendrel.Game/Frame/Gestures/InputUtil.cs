namespace Zendrel.Game;

/// <summary>The small questions about input that several widgets ask.</summary>
public static class InputUtil
{
    static int touchCount;

    /// <summary>The pointer and the selected control as of this frame; null once the stage has ended.</summary>
    public static Module? InputModule => Stage.Root.IsAlive
        ? new Module(new Pointer(Engine.Input.PointerPosition, Engine.Input.IsPointerHeld), Engine.Input.Focus)
        : null;

    public static Pointer? Input => InputModule?.Pointer;

    /// <summary>Whether the player has turned to something outside the node. To be asked once a frame.</summary>
    public static bool SelectedOtherUI(Node go)
    {
        if (InputModule is not { } module)
            return false;
        touchCount = module.Pointer.IsHeld || Engine.Input.Touch is not null ? touchCount + 1 : 0;
        // The first frame of a press does not count: it may be the very press that opened the asker.
        return module.Selected is { } selected ? selected.Parent?.IsWithin(go) != true : touchCount > 1;
    }

    [StaticReset]
    static void ResetStatics() => touchCount = 0;

    public readonly record struct Pointer(Vector2 Position, bool IsHeld);

    public readonly record struct Module(Pointer Pointer, Node? Selected);
}
