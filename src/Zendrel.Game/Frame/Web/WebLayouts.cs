/*
 * Builds the node trees for the WebView screen and for GenericWebViewDialog. Both take their page
 * area from PagePanel, which makes a WebviewInfo, fills its fields with the cover, message, reload
 * button and progress bar, and attaches it to the panel's node. The builders hand nodes to their
 * owner through out arguments, so the owner's fields are set while the tree is built. The page
 * itself is not in the tree: WebviewInfo places the shared web view by the panel.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class WebLayouts
{
    const float BarHeight = 6;
    const float DialogWidth = 718;
    const float DialogHeight = 1230;

    /// <summary>The place of a page, with what stands in for it while it loads or has failed.</summary>
    public static Node PagePanel(out WebviewInfo panel)
    {
        // Made before the tree, because the builders below write into its fields and the reload
        // button is bound to its Reload method.
        panel = new WebviewInfo();
        // Pinned to the left edge of its track, so it grows rightwards as WebviewInfo.ShowProgress
        // sets its width from its parent's: at 40 percent of a track 700 wide, 280.
        var bar = new Node("Bar") { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.Left };
        return Box(
                Pic(Pictures.Mark).Sized(160, 128).At(Anchor.Center).Hidden().As<Image>(out panel.loadingImage),
                EmptyState(WebTexts.Failed, Icons.Warning).Wide(560).At(Anchor.Center, 0, 90).Hidden()
                    .As(out panel.messageText),
                MainButton(CommonTexts.Reload, panel.Reload, Icons.Refresh).Wide(320).At(Anchor.Center, 0, -120)
                    .Hidden().As<Button>(out panel.reloadButton),
                Text("", TextStyle.Note).High(30).AlongBottom().As<Label>(out panel.debugText),
                Box(bar.On(Surfaces.Progress).Hidden().Fading().As<Image>(out panel.loadingImage2))
                    .High(BarHeight).AlongTop(-BarHeight))
            .Named("WebPanel").On(Theme.Night).With(panel);
    }

    [Layout("Prefabs/WebView")]
    static Node Screen(WebView screen) => Page(
            Header(
                    WebTexts.Social,
                    RoundButton(Icons.Back, screen.OnButtonGoBackTap),
                    RoundButton(Icons.Next, screen.OnButtonGoForwardTap))
                .Do(header => header.Child("Title")!.As(out screen.title)),
            SiteTabs(
                    SiteButton(Icons.Users, WebTexts.Community, screen.OnButtonFacebookTap),
                    SiteButton(Icons.Chat, WebTexts.Posts, screen.OnButtonTwitterTap),
                    SiteButton(Icons.Photo, WebTexts.Photos, screen.OnButtonInstagramTap),
                    SiteButton(Icons.Play, WebTexts.Videos, screen.OnButtonYouTubeTap))
                .As(out screen.SNSButtons),
            PagePanel(out screen.webviewInfo).Fill().As(out screen.viewRect))
        .Do(page => page.Child("Body")!.Padded(0).Gap(0));

    /// <summary>
    /// SceneManager opens the dialog by this same path, held in WebDialogPath, so the two change
    /// together.
    /// </summary>
    [Layout("Prefabs/GenericWebViewDialog")]
    static Node PageDialog(GenericWebViewDialog dialog) => Dialog(
            Text(out dialog.titleText, TextStyle.DialogTitle).Named("Title").Centred(),
            PagePanel(out dialog.webviewInfo).Fill(),
            Actions(
                PlainButton("", null).Hidden().As(out dialog.subButton).As(out dialog.subButtonText),
                MainButton(CommonTexts.Close, dialog.OnOkButtonTap)))
        .Gap(16).Padded(new Insets(16, 28, 16, 24)).Sized(DialogWidth, DialogHeight);

    /// <summary>The one that was tapped last is lit. The screen opens on the first.</summary>
    static Node SiteTabs(params Node[] tabs)
    {
        foreach (var tab in tabs)
            tab.Require<Button>().OnClick.Add(() => Light(tab));
        // This lights the tab but opens nothing. WebView.Start loads the matching page through
        // OnButtonFacebookTap, so that button has to stay first.
        Light(tabs[0]);
        return Row(tabs).Gap(8).Padded(Theme.Margin, 16).On(Theme.Night);

        void Light(Node chosen)
        {
            foreach (var tab in tabs)
                tab.Require<Image>().Picture = tab == chosen ? Surfaces.ChosenPanel : Surfaces.Panel;
        }
    }

    static Node SiteButton(Picture icon, Words name, Action onTap) => TileButton(icon, name, onTap).High(100).Fill();
}
