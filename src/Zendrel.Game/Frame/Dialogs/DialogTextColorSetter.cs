namespace Zendrel.Game;

/// <summary>Gives the label on its node the cream of a dialog's text.</summary>
public sealed class DialogTextColorSetter : Component
{
    protected override void Start() => TextUtil.SetTextColor(Node, Color.Bytes(250, 240, 215));
}

/// <summary>Gives the label on its node the gold of a dialog's title.</summary>
public sealed class DialogTitleTextColorSetter : Component
{
    protected override void Start() => TextUtil.SetTextColor(Node, Color.Bytes(255, 200, 75));
}
