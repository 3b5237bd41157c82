/*
 * Names the events and failure points that AmplitudeRunner reports. The methods for draws, locks,
 * purchases, trades, check-ins and debug points pick their own names from here, while SendEvent
 * takes whichever name its caller passes. The text itself is what reaches the analytics service,
 * so a reworded name is recorded as a different event from the one before.
 */
namespace Zendrel.Game;

public static partial class AmplitudeRunner
{
    public const string EVENT_START_ONBOARDING = "Start Onboarding";
    public const string EVENT_DOWNLOAD_DATA = "Download Data";
    public const string EVENT_FINISH_ONBOARDING = "Finish Onboarding";
    public const string EVENT_REVIEW_APP = "Review App";
    public const string EVENT_GOTO_HOME = "Goto Home";
    public const string EVENT_GOTO_IAP = "Goto IAP";
    public const string EVENT_GOTO_PROFILE = "Goto Profile";
    public const string EVENT_TAP_HOME_CARD = "Tap HomeCard";
    public const string EVENT_GOTO_NEWS = "Goto News";
    public const string EVENT_GOTO_GIFT = "Goto Gift";
    public const string EVENT_GOTO_MISSION = "Goto Mission";
    public const string EVENT_GOTO_MENU = "Goto Menu";
    public const string EVENT_GOTO_TRADE = "Goto Trade";
    public const string EVENT_APPLY_TRADE = "Apply Trade";
    public const string EVENT_GOTO_SCOUT = "Goto Scout";
    /// <summary>
    /// SendDrawScoutEvent picks this name when cardNum is below 2 and the next one from 2 up, so a
    /// draw of 10 cards counts as multi.
    /// </summary>
    public const string EVENT_DRAW_SINGLE_SCOUT = "Draw Single Scout";
    public const string EVENT_DRAW_MULTI_SCOUT = "Draw Multi Scout";
    public const string EVENT_TAP_NORMAL_SCOUT = "Tap Normal Scout";
    public const string EVENT_TAP_RARE_SCOUT = "Tap Rare Scout";
    public const string EVENT_GOTO_HOLDER = "Goto Holder";
    /// <summary>
    /// SendLockCardEvent chooses between this name and the next by its unlock flag.
    /// </summary>
    public const string EVENT_LOCK_CARD = "Lock Card";
    public const string EVENT_UNLOCK_CARD = "Unlock Card";
    public const string EVENT_GOTO_WEB = "Goto WEB";
    public const string EVENT_GOTO_SNS = "Goto SNS";
    public const string EVENT_PURCHASE_VORN_STONE = "Purchase VornStone";
    public const string EVENT_SHARE_SCOUT = "Share Scout";
    public const string EVENT_GOTO_PREDICTION = "Goto Prediction";
    public const string EVENT_CHECK_IN = "Check In";
    public const string EVENT_GOTO_REPORT = "Goto Report";
    /// <summary>
    /// Shared by all debug reports; the Point property that SendDebugEvent adds tells them apart.
    /// </summary>
    public const string EVENT_DEBUG = "Debug";

    // The points at which the picture loader reports a failure.
    public const int IMAGE_LOADER_1 = 1001;
    public const int IMAGE_LOADER_2 = 1002;
    public const int IMAGE_LOADER_3 = 1003;
    public const int IMAGE_LOADER_4 = 1004;
    public const int IMAGE_LOADER_5 = 1005;
}
