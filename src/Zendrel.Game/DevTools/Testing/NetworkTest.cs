/*
 * Fires one server call at a time from a dropdown and logs which callbacks come back. Start fills
 * the dropdown from testName, and the call button runs the method at the chosen index. Tests that
 * report make a new Outcome and pass its methods as callbacks, so each log line carries the name
 * of its call. Both network and the dropdown must be set before a call is made.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>A panel that makes single server calls, with no retries, and logs how they end.</summary>
public sealed class NetworkTest : Component
{
    /// <summary>
    /// Must keep the order of the array in OnCallButtonTap, since the two are joined only by index:
    /// choosing entry 2 shows TestGetMasterData and runs tests[2].
    /// </summary>
    static readonly string[] testName =
    [
        "TestGetRankingInfo", "TestGetRankingHistory", "TestGetMasterData", "TestPurchaseProduct",
        "TestValidateReceipt", "TestGetMyUserInfo", "TestCreateUser", "TestUpdateUserInfo",
    ];

    internal Network network = null!;

    /// <summary>
    /// Assigned by Build through its out argument, so the layout has to be built before Start fills
    /// the options.
    /// </summary>
    Dropdown testMenu = null!;

    public void OnCallButtonTap()
    {
        Action[] tests =
        [
            TestGetRankingInfo, TestGetRankingHistory, TestGetMasterData, TestPurchaseProduct,
            TestValidateReceipt, TestGetMyUserInfo, TestCreateUser, TestUpdateUserInfo,
        ];
        tests[testMenu.Value]();
    }

    public void TestGetRankingInfo()
    {
        var log = new Outcome(nameof(TestGetRankingInfo));
        network.GetRankingList(RankingType.Short, 1, 20, log.Result, log.Fail, log.Common);
    }

    public void TestGetRankingHistory()
    {
        var log = new Outcome("GetRankingHistory");
        network.GetRankingHistory(RankingType.Short, log.Result, log.Fail, log.Common);
    }

    public void TestGetMasterData()
    {
        var log = new Outcome(nameof(TestGetMasterData));
        // The lambda drops the returned data, so the log shows only that the call succeeded.
        network.GetMasterData(_ => log.Success(), log.Fail, log.Common);
    }

    /// <summary>Sends nothing: a purchase needs the store.</summary>
    public void TestPurchaseProduct() { }

    /// <summary>
    /// Its callback ignores what it is given, so this test itself logs nothing, unlike those with
    /// an Outcome.
    /// </summary>
    public void TestValidateReceipt() =>
        network.ValidateReceipt("""{"aaa":1}""", "signature", "JPY", 120.0m, null, _ => { });

    /// <summary>Sends nothing: the profile has no call in the callback style.</summary>
    public void TestGetMyUserInfo() { }

    public void TestCreateUser()
    {
        var log = new Outcome("CreateUser");
        network.CreateUser(_ => log.Success(), log.Fail, log.Common);
    }

    public void TestUpdateUserInfo()
    {
        var log = new Outcome(nameof(TestUpdateUserInfo));
        var profile = new UserInfo
        {
            Name = "Tester",
            BirthPlace = 13,
            Height = 170,
            Weight = 70,
            FanCareerYear = 2002,
            FanCareerMonth = 10,
            Comment = "よろしくおねがいします",
        };
        // The success callback takes no argument here, so log.Success fits without a lambda.
        network.SetMyUserInfo(profile, log.Success, log.Fail, log.Common);
    }

    protected override void Start() => testMenu.SetOptions(testName);

    void OnBackTap() => Node.Destroy();

    [Layout(nameof(NetworkTest))]
    static Node Build(NetworkTest test) => Page(
            Header(DevTexts.NetworkTest, test.OnBackTap),
            Panel(
                EmptyState(DevTexts.CallHint, Icons.Globe),
                Select(out test.testMenu).Named("Test"),
                Actions(MainButton(DevTexts.Call, test.OnCallButtonTap))))
        .Over(ArenaBackdrop(Theme.Green)).Blocking();

    sealed record Outcome(string Call)
    {
        public void Success() => Debug.Log($"{Call}(): onSuccess");

        public void Result(object result) => Debug.Log($"{Call}(): onSuccess {result}");

        public void Fail(NetworkFailReason reason) => Debug.Log($"{Call}(): onFail");

        public void Common() => Debug.Log($"{Call}(): onCommon");
    }
}
