/*
 * Turns a Scene value into a live node under the main layer. LoadScene asks LoaderOf for the
 * matching method, calls it, keeps the node in sceneObj and passes the arguments on. Enter in the
 * navigation code calls it when a stack entry has no living screen, and afterwards takes the
 * SceneBase from sceneObj.
 */
using System.Collections;

namespace Zendrel.Game;

// Which layout each screen is made from.
public sealed partial class SceneManager
{
    /// <summary>
    /// Args may be null, in which case the screen's Args stay unset and its TryGetArg returns false
    /// for any index.
    /// </summary>
    void LoadScene(Scene newScene, ArrayList? args)
    {
        // LoaderOf hands back a method, not a node, so a missing entry is noticed before anything
        // is created.
        if (LoaderOf(newScene) is not { } load)
        {
            ReportUnknown(newScene);
            return;
        }

        sceneObj = load();
        // Set straight after creation, since a screen may read its arguments in Start. With the
        // holder's [-1, null, true], TryGetArg<int>(0) yields -1, TryGetArg<bool>(2) yields true,
        // and index 1 fails for any type because null matches none.
        if (args is not null)
            sceneObj.Require<SceneBase>().Args = args;
    }

    /// <summary>
    /// MainLayer comes from the root layout's Canvas and sorts below the footer and the dialogs, so
    /// a screen made here appears beneath them.
    /// </summary>
    Node Load(string path) => Layouts.Create(path, MainLayer);

    /// <summary>
    /// A new screen needs an arm here and a loader below; without the arm it is reported as unknown
    /// and not loaded.
    /// </summary>
    Func<Node>? LoaderOf(Scene wanted) => wanted switch
    {
        Scene.Title => LoadTitle,
        Scene.Album => LoadAlbum,
        Scene.BlockList => LoadBlockList,
        Scene.Home => LoadHome,
        Scene.CardPack => LoadCardPack,
        Scene.ContactUs => LoadContactUs,
        Scene.ExecMigration => LoadExecMigration,
        Scene.Friend => LoadFriend,
        Scene.History => LoadHistory,
        Scene.Holder => LoadHolder,
        Scene.GachaCut1 => LoadGachaCut1,
        Scene.GachaResult => LoadGachaResult,
        Scene.IDLink => LoadIDLink,
        Scene.ItemList => LoadItemList,
        Scene.UserProfile => LoadUserProfile,
        Scene.EditUserProfile => LoadEditUserProfile,
        Scene.Menu => LoadMenu,
        Scene.Mission => LoadMission,
        Scene.Gift => LoadGift,
        Scene.PrepareMigration => LoadPrepareMigration,
        Scene.Ranking => LoadRanking,
        Scene.Report => LoadReport,
        Scene.Settings => LoadSettings,
        Scene.Trade => LoadTrade,
        Scene.Help => LoadHelp,
        Scene.News => LoadNews,
        Scene.PrivacyPolicy => LoadPrivacyPolicy,
        Scene.Rights => LoadRights,
        Scene.Web => LoadWeb,
        Scene.SNS => LoadSNS,
        Scene.Caution => LoadCaution,
        Scene.Exchange => LoadExchange,
        Scene.Series => LoadSeries,
        Scene.Prediction => LoadPrediction,
        Scene.PredictionDeck => LoadPredictionDeck,
        Scene.PredictionRanking => LoadPredictionRanking,
        Scene.Omikuji => LoadOmikuji,
        _ => null,
    };

    Node LoadTitle() => Load("Prefabs/Title");
    Node LoadAlbum() => Load("Prefabs/AlbumView");
    Node LoadBlockList() => Load("Prefabs/BlockList");
    Node LoadHome() => Load("Prefabs/Home");
    Node LoadCardPack() => Load("Prefabs/CardPack");
    Node LoadContactUs() => Load("Prefabs/ContactUs");
    Node LoadExecMigration() => Load("Prefabs/ExecMigration");
    Node LoadFriend() => Load("Prefabs/Friend");
    Node LoadHistory() => Load("Prefabs/History");
    Node LoadHolder() => Load("Prefabs/Holder");
    /// <summary>
    /// The layout path is not always the Scene name: GachaCut1 uses GachaCut, and Album uses
    /// AlbumView.
    /// </summary>
    Node LoadGachaCut1() => Load("Prefabs/GachaCut");
    Node LoadGachaResult() => Load("Prefabs/GachaResult");
    Node LoadIDLink() => Load("Prefabs/IDLink");
    Node LoadItemList() => Load("Prefabs/ItemList");
    Node LoadUserProfile() => Load("Prefabs/UserProfile");
    Node LoadEditUserProfile() => Load("Prefabs/EditUserProfile");
    Node LoadMenu() => Load("Prefabs/Menu");
    Node LoadMission() => Load("Prefabs/Mission");
    Node LoadGift() => Load("Prefabs/Gift");
    Node LoadPrepareMigration() => Load("Prefabs/PrepareMigration");
    Node LoadRanking() => Load("Prefabs/Ranking");
    Node LoadReport() => Load("Prefabs/Report");
    Node LoadSettings() => Load("Prefabs/Settings");
    Node LoadTrade() => Load("Prefabs/Trade");
    /// <summary>
    /// Help, News, PrivacyPolicy, Rights, Web and SNS share one layout, so a change to it reaches
    /// all six. For Web and SNS, ChangeToWebViewScene passes the usage as the first argument.
    /// </summary>
    Node LoadHelp() => Load("Prefabs/WebView");
    Node LoadNews() => Load("Prefabs/WebView");
    Node LoadPrivacyPolicy() => Load("Prefabs/WebView");
    Node LoadRights() => Load("Prefabs/WebView");
    Node LoadWeb() => Load("Prefabs/WebView");
    Node LoadSNS() => Load("Prefabs/WebView");
    Node LoadCaution() => Load("Prefabs/Caution");
    Node LoadExchange() => Load("Prefabs/Exchange");
    /// <summary>
    /// The four prediction screens keep their layouts in a folder of their own.
    /// </summary>
    Node LoadSeries() => Load("Prefabs/Prediction/SeriesScene");
    Node LoadPrediction() => Load("Prefabs/Prediction/PredictionScene");
    Node LoadPredictionDeck() => Load("Prefabs/Prediction/PredictionDeckScene");
    Node LoadPredictionRanking() => Load("Prefabs/Prediction/PredictionRankingScene");
    Node LoadOmikuji() => Load("Prefabs/Omikuji");
}
