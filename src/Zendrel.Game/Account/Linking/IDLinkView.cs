/*
 * Shows whether one provider is linked. Setting IsLinked rewrites the caption, colours and state
 * text and hides the logo when linked. LinkText and UnlinkText must be set first, since the setter
 * reads them only at that moment.
 */
namespace Zendrel.Game;

/// <summary>One provider's row on the linking screen.</summary>
public sealed class IDLinkView : Component
{
    internal Label serviceName = null!, linkState = null!;
    internal Image buttonBase = null!;
    internal Node? logo;

    public string LinkText { get; set; } = "";
    public string UnlinkText { get; set; } = "";

    public bool IsLinked
    {
        set
        {
            serviceName.Text = value ? UnlinkText : LinkText;
            buttonBase.Color = value ? Color.Bytes(160, 160, 160) : Color.White;
            TextUtil.SetText(linkState, value ? TextId.AppTerm_128 : TextId.AppTerm_127);
            linkState.Color = value ? Color.Bytes(220, 180, 0) : Color.Bytes(200, 80, 30);
            logo?.Active = !value;
        }
    }
}
