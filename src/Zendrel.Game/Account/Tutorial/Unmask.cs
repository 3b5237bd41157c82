namespace Zendrel.Game;

/// <summary>
/// The spotlight. Its node is the hole in the tutorial's cover, and keeps to the target wherever that moves.
/// </summary>
public sealed class Unmask : Component
{
    /// <summary>What is lit, if anything.</summary>
    public Node? FitTarget { get; private set; }

    public void SetFitTo(Image image) => FitTo(image.Node);

    public void UnsetFitTo() => FitTo(null);

    protected override void LateUpdate() => FitTo(FitTarget);

    void FitTo(Node? target)
    {
        FitTarget = target is { IsAlive: true } ? target : null;
        Node.Active = FitTarget is not null;
        if (FitTarget is null)
            return;

        (Node.Pivot, Node.Size, Node.Angle) = (FitTarget.Pivot, FitTarget.Size, FitTarget.WorldAngle);
        Node.Scale = FitTarget.WorldScale / Node.Parent!.WorldScale;
        Node.WorldPosition = FitTarget.WorldPosition;
    }
}
