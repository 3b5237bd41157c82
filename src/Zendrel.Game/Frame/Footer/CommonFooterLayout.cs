/*
 * Builds the footer as a row of four tappable items under a divider, and hands each item's icon
 * and caption to the CommonFooter that recolours them.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class CommonFooterLayout
{
    /// <summary>
    /// The divider must stay the first child: UIOnTheFooter reads Children[0] as the footer's top
    /// edge.
    /// </summary>
    [Layout("Prefabs/CommonFooter")]
    static Node Build(CommonFooter footer) => Row(
        Divider().Named("TopEdge").AlongTop(),
        Item(footer, Scene.Web, Icons.Globe, FrameTexts.Web, footer.OnWebTap),
        Item(footer, Scene.Home, Icons.Home, FrameTexts.Home, footer.OnHomeTap).Marker("Home"),
        Item(footer, Scene.SNS, Icons.Chat, FrameTexts.Social, footer.OnSocialTap),
        Item(footer, Scene.Report, Icons.Bell, FrameTexts.Report, footer.OnReportTap))
        .Gap(8).Padded(8, 0).On(Theme.Bar).High(Theme.FooterHeight).AlongBottom().Blocking().Still();

    static Node Item(CommonFooter footer, Scene scene, Picture icon, Words name, Action onTap)
    {
        var item = Column(
            Icon(icon, 42).As(out Image glyph),
            Text(name, TextStyle.Note).Centred().As(out Label caption));
        // LateUpdate lights the graphics under the current scene's key; a scene without an entry
        // here lights home.
        footer.items[scene] = [glyph, caption];
        return item.Gap(8).Along(Alignment.Center).High(104).Fill().OnTap(onTap).Springy();
    }
}
