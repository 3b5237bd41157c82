namespace Zendrel.Game;

/// <summary>Springs its node up to size whenever it is shown.</summary>
sealed class PoppingUp : Component
{
    protected override void Enable()
    {
        Node.Scale = new Vector2(0.65f);
        Node.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
    }
}
