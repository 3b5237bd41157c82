namespace Zendrel.Game;

/// <summary>Makes the plain text of an input field wrap, so that it shrinks to fit rather than running on.</summary>
public sealed class InputFieldSingleLineBestFitter : Component
{
    protected override void Start() => Node.Require<PlainLabel>().Wrap = true;
}
