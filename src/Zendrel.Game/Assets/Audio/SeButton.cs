namespace Zendrel.Game;

/// <summary>Makes the button on its node play an effect when clicked.</summary>
public sealed class SeButton : Component
{
    public AudioSE type;

    protected override void Start() => Node.Require<Button>().OnClick.Add(() => type.Play());
}
