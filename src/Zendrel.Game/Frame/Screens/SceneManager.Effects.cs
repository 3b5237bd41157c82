/*
 * Applies the side effects of a screen change, which Transition in the navigation code triggers.
 * LeaveScene runs first, through Leave, and EnterScene follows once the new screen is loaded or
 * shown again. What entering sets therefore wins over what leaving set: going from Web to SNS
 * starts the home track and then stops it. The switch tables return null where a screen has no
 * event or track of its own.
 */
namespace Zendrel.Game;

// What entering and leaving each screen does to the music, the footer and the analytics.
public sealed partial class SceneManager
{
    const float MusicFadeTime = 0.5f;

    // The current entry is still the one that is being left.
    void EnterScene(Scene entered)
    {
        // An unknown screen is logged, and the rest still runs.
        if (!IsKnown(entered))
            ReportUnknown(entered);
        if (EventOf(entered) is { } eventName)
            AmplitudeRunner.SendEvent(eventName);

        if (MusicOf(entered) is { } track)
            AudioManager.PlayBGM(track, MusicFadeTime);
        else if (entered is Scene.Web or Scene.SNS or Scene.Omikuji)
            AudioManager.StopBGM(MusicFadeTime);

        // A screen in neither branch leaves the footer as it was. ContactUs hides it when opened
        // from the title, which currentItem still names because Transition replaces it after
        // Enter.
        if (entered is Scene.Home or Scene.GachaResult or Scene.UserProfile)
            VisibleCommonFooter();
        else if (HidesFooter(entered) || (entered == Scene.ContactUs && currentItem?.scene == Scene.Title))
            InvisibleCommonFooter();
    }

    void LeaveScene(Scene left)
    {
        if (left == Scene.Title)
        {
            BG.Active = true;
            VisibleCommonFooter();
        }
        else if (left is Scene.Web or Scene.SNS or Scene.Omikuji || IsPrediction(left))
        {
            AudioManager.PlayBGM("Home", MusicFadeTime);
        }
    }

    /// <summary>
    /// Web and SNS have no entry, since ChangeToWebViewScene sends their events itself.
    /// </summary>
    static string? EventOf(Scene entered) => entered switch
    {
        Scene.Home => AmplitudeRunner.EVENT_GOTO_HOME,
        Scene.CardPack => AmplitudeRunner.EVENT_GOTO_SCOUT,
        Scene.Holder => AmplitudeRunner.EVENT_GOTO_HOLDER,
        Scene.UserProfile => AmplitudeRunner.EVENT_GOTO_PROFILE,
        Scene.Menu => AmplitudeRunner.EVENT_GOTO_MENU,
        Scene.Mission => AmplitudeRunner.EVENT_GOTO_MISSION,
        Scene.Gift => AmplitudeRunner.EVENT_GOTO_GIFT,
        Scene.Report => AmplitudeRunner.EVENT_GOTO_REPORT,
        Scene.Trade => AmplitudeRunner.EVENT_GOTO_TRADE,
        Scene.Series => AmplitudeRunner.EVENT_GOTO_PREDICTION,
        _ => null,
    };

    static string? MusicOf(Scene entered) => entered switch
    {
        Scene.Title => "Opening",
        Scene.Home or Scene.GachaResult => "Home",
        Scene.GachaCut1 => "Card",
        _ => null,
    };

    static bool HidesFooter(Scene entered) => IsPrediction(entered)
        || entered is Scene.Title or Scene.ExecMigration or Scene.GachaCut1 or Scene.Caution or Scene.Omikuji;

    static bool IsPrediction(Scene scene) =>
        scene is Scene.Series or Scene.Prediction or Scene.PredictionDeck or Scene.PredictionRanking;

    /// <summary>
    /// Also guards DestroyScene, which leaves the node of an unknown screen alone.
    /// </summary>
    static bool IsKnown(Scene scene) => scene != Scene.None && Enum.IsDefined(scene);

    static void ReportUnknown(Scene scene) => Debug.LogError($"Unknown Scene: {scene}");
}
