/*
 * Tests the wrappers around analytics, attribution, push messages, the review prompt, permissions
 * and the store page. The wrappers reach the platform through services installed in Device, and
 * here these are recording or desktop versions that the tests inspect. A test sets up the fixture
 * first, then settings or device details, and only then calls the wrapper, because the outcome
 * depends on what is installed and configured at that moment.
 */
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

public sealed class OutsideServiceTests
{
    /// <summary>
    /// These properties ask Device on each use, so they follow the services of the current fixture.
    /// The cast fails if another implementation is installed.
    /// </summary>
    static RecordedAnalytics Analytics => (RecordedAnalytics)Device.Get<IAnalytics>();
    static RecordedAttribution Attribution => (RecordedAttribution)Device.Get<IAttribution>();
    static DesktopPermissions Permissions => (DesktopPermissions)Device.Get<IPermissions>();

    [Fact]
    public void Analytics_drops_events_until_it_runs_with_a_key()
    {
        using var api = new ApiFixture();
        // Without a key, Run does not start the service and the event is dropped, not queued: it
        // is missing from the list compared at the end.
        AmplitudeRunner.Run();
        AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_GOTO_HOME);
        Assert.Null(Analytics.Options);

        api.Settings["Analytics:ApiKey"] = "key";
        AmplitudeRunner.Run();
        // The resource type depends on the combination spent: R4 ticket with stones gives 6, event
        // ticket with ordinary ticket gives 99, and nothing gives 0. Ten cards count as a multi
        // scout and one card as a single.
        AmplitudeRunner.SendDrawScoutEvent(new() { cardNum = 10, cardPackId = 7, useR4Ticket = 1, useStoneCount = 5 });
        AmplitudeRunner.SendDrawScoutEvent(new() { cardNum = 1, cardPackId = 8, useEventTicket = 1, useTicket = 1 });
        AmplitudeRunner.SendDrawScoutEvent(new() { cardNum = 1, cardPackId = 9, stepCount = 2 });
        AmplitudeRunner.SendLockCardEvent(1001, unlock: true);
        AmplitudeRunner.SendPurchaseEvent("USD", 0.99m);

        Assert.Equal(
            [
                "Draw Multi Scout, Resource Type=6, Card Pack Code=7, Step up Count=0",
                "Draw Single Scout, Resource Type=99, Card Pack Code=8, Step up Count=0",
                "Draw Single Scout, Resource Type=0, Card Pack Code=9, Step up Count=2",
                "Unlock Card, Card Code=1001",
                "Purchase VornStone, Currency Code=USD, Localized Price=0.99",
            ],
            Analytics.Events.Select(sent => sent.ToString()));
    }

    /// <summary>
    /// None means that no answer was given yet, and it counts as permission to start.
    /// </summary>
    [Theory]
    [InlineData(TriBool.None, true)]
    [InlineData(TriBool.True, true)]
    [InlineData(TriBool.False, false)]
    public void Attribution_starts_unless_consent_was_refused(TriBool consent, bool starts)
    {
        using var api = new ApiFixture();
        api.Main.localSaveData.data.settings.RunAdjust = consent;

        AdjustRunner.Run();
        AdjustRunner.TrackPurchaseEvent("JPY", 160);
        // A blank currency code is ignored, so at most one purchase is recorded.
        AdjustRunner.TrackPurchaseEvent(" ", 160);
        // Refusing has to forget the user even if attribution was never started.
        AdjustRunner.Agree(false);

        Assert.Equal(starts, Attribution.Options is { Environment: AttributionEnvironment.Production });
        Assert.Equal(starts ? 1 : 0, Attribution.Purchases.Count);
        Assert.True(Attribution.IsForgotten);

        // Agreeing later starts attribution even where Run had held back.
        AdjustRunner.Agree(true);
        Assert.NotNull(Attribution.Options);
    }

    /// <summary>
    /// The levels sit on both sides of the boundary: the notification permission is requested at 33
    /// but not at 32.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Japanese, 33, "/topics/all_ja", true)]
    [InlineData(DeviceLanguage.English, 32, "/topics/all_en", false)]
    public void Push_follows_the_devices_language_and_level(DeviceLanguage language, int level, string topic, bool asks)
    {
        using var api = new ApiFixture();
        UseDevice(language, level);
        var push = (RecordedPushMessages)Device.Get<IPushMessages>();
        // Both language topics are subscribed beforehand, so the test also sees that the one for
        // the other language is removed.
        push.Topics.UnionWith(["/topics/all_ja", "/topics/all_en"]);

        Node.Create("Push").Add<FirebaseMessagingService>();
        api.Step();
        // Until a token is delivered the getter returns empty text and not null.
        Assert.Equal("", FirebaseMessagingService.Instance!.GetRegistrationToken());
        push.DeliverToken("push-1");

        Assert.Equal(["/topics/all", topic], push.Topics);
        Assert.Equal(asks, Permissions.Requested.Contains("android.permission.POST_NOTIFICATIONS"));
        Assert.Equal("push-1", FirebaseMessagingService.Instance.GetRegistrationToken());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_review_prompt_is_launched_only_when_the_store_allows_it(bool available, int launches)
    {
        using var api = new ApiFixture();
        var prompt = (RecordedReviewPrompt)Device.Get<IReviewPrompt>();
        prompt.IsAvailable = available;

        StoreReviewManager.Instance!.RequestReview();
        // The request does not finish within the call, so a few frames have to run before the
        // launches are counted.
        api.Step(3);

        Assert.Equal(launches, prompt.Launches);
        // Using Instance must not leave a second manager on the stage.
        Assert.Same(StoreReviewManager.Instance, Assert.Single(Stage.FindAll<StoreReviewManager>()));
    }

    /// <summary>
    /// The permission is denied in both cases, so the level alone decides: below 23 no rationale is
    /// asked for.
    /// </summary>
    [Theory]
    [InlineData(22, false)]
    [InlineData(23, true)]
    public void Only_devices_with_runtime_permissions_are_asked_for_a_rationale(int level, bool explains)
    {
        using var api = new ApiFixture();
        UseDevice(DeviceLanguage.English, level);
        const string Location = RuntimePermissionHelper.ACCESS_FINE_LOCATION;
        Permissions.Answers[Location] = PermissionAnswer.Denied;

        Assert.Equal(explains, RuntimePermissionHelper.ShouldShowRequestPermissionRationale(Location));
    }

    [Fact]
    public void The_store_page_opens_once_one_is_configured()
    {
        using var api = new ApiFixture();
        List<Uri> opened = [];
        // Replaces the opener with one that only collects the addresses, so no browser starts.
        Device.Install<IAddressOpener>(new DesktopAddressOpener(opened.Add));
        Node.Create("Store").Add<StorePageManager>();

        StorePageManager.Instance!.OpenStorePage();
        Assert.Empty(opened);

        // The manager already exists when the setting arrives, so it must read the address at the
        // time of the call and not once at the start.
        api.Settings["Links:StorePage"] = "https://store.example/zendrel";
        StorePageManager.Instance.OpenStorePage();
        Assert.Equal([new Uri("https://store.example/zendrel")], opened);
    }

    /// <summary>
    /// Swaps in a device with the given language and level but keeps the installed file service.
    /// Call it after the fixture is made and before the code that reads the device.
    /// </summary>
    static void UseDevice(DeviceLanguage language, int level) =>
        Device.Install<ISystemInfo>(new DesktopSystemInfo(Device.Get<IFiles>(), language) { ApiLevel = level });
}
