namespace Zendrel.Game;

/// <summary>The arena's gate: two leaves, and the light that presses through between them.</summary>
sealed class ShowDoor : Component
{
    const float Travel = 400;

    internal Node left = null!, right = null!;
    internal Image blaze = null!, seam = null!, flare = null!;

    float opening;

    /// <summary>From 0, shut, to 1, out of sight.</summary>
    public void SetOpening(float amount)
    {
        opening = amount;
        (left.X, right.X) = (-Travel * amount, Travel * amount);
    }

    public void SetGlow(float amount)
    {
        blaze.Alpha = opening > 0 ? amount : 0;
        seam.Alpha = amount * Math.Max(0, 1 - 4 * opening);
        flare.Alpha = amount * amount;
    }

    protected override void Wake() => SetGlow(0);
}
