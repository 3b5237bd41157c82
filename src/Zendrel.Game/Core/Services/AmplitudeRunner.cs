/*
 * Starts the analytics client and passes events to it. Run must come first: it reads the key,
 * starts the client and stores it in the static field that the other methods reach through Client.
 * The typed Send methods each choose an event name, properties and a log line, then hand them to
 * the private Send, which records the event or drops it when there is no client.
 */
namespace Zendrel.Game;

/// <summary>The one door to the analytics service. Without an API key it stays off and drops every event.</summary>
public static partial class AmplitudeRunner
{
    const string NoKey = "Amplitude: API_KEY is not set";

    /// <summary>
    /// Doubles as the started flag: null means that Run has not succeeded since the last reset.
    /// </summary>
    static IAnalytics? amplitude;

    static string? API_KEY => Device.Setting("Analytics:ApiKey");

    /// <summary>The client, or null and a line in the log when it has not been started.</summary>
    static IAnalytics? Client
    {
        get
        {
            if (amplitude is null)
                Debug.Log("Amplitude is not initialized");
            return amplitude;
        }
    }

    public static void Run()
    {
        if (API_KEY is not { } key)
        {
            Debug.LogError(NoKey);
            return;
        }
        if (amplitude is not null)
        {
            Debug.Log("Amplitude is already running.");
            return;
        }
        var client = Device.Get<IAnalytics>();
        var endpoint = Device.Setting("Analytics:Endpoint");
        client.Start(new AnalyticsOptions(key, endpoint, Logging: true, SessionEvents: true));
        // Stored only after Start has returned, so if Start throws, the field stays null, events
        // are still dropped and a later Run can try again.
        amplitude = client;
        Debug.Log("Amplitude initialized");
    }

    public static void SetUserId(string userId)
    {
        // Checked before Client so that a missing key is logged as an error of its own. With a key
        // but before Run, Client logs its line and the id is dropped, not kept for later.
        if (API_KEY is null)
            Debug.LogError(NoKey);
        else
            Client?.SetUserId(userId);
    }

    public static void SendEvent(string eventName) => Send(eventName, null, $"send Amplitude event: '{eventName}'");

    public static void SendDrawScoutEvent(SceneManager.DrawCardPackParams draw)
    {
        // The arms of ResourceTypeOf are tried from the top, so the first count above 0 decides: a
        // draw with both useTicket and useCoinCount set gives 4, not 1.
        var type = ResourceTypeOf(draw);
        var (num, pack, step) = (draw.cardNum, draw.cardPackId, draw.stepCount);
        Send(
            num < 2 ? EVENT_DRAW_SINGLE_SCOUT : EVENT_DRAW_MULTI_SCOUT,
            new() { ["Resource Type"] = type, ["Card Pack Code"] = pack, ["Step up Count"] = step },
            $"send Amplitude scout event: type={type}, num={num}, cardpackId={pack}, step={step}");
    }

    public static void SendLockCardEvent(int cardId, bool unlock) => Send(
        unlock ? EVENT_UNLOCK_CARD : EVENT_LOCK_CARD,
        new() { ["Card Code"] = cardId },
        $"send Amplitude lock card event: cardId={cardId}, unlock={unlock}");

    public static void SendPurchaseEvent(string currencyCode, decimal localizedPrice) => Send(
        EVENT_PURCHASE_VORN_STONE,
        new() { ["Currency Code"] = currencyCode, ["Localized Price"] = (double)localizedPrice },
        $"send Amplitude purchase event: currencyCode={currencyCode}, localizedPrice={localizedPrice}");

    public static void SendTradeEvent(int myCardId, int targetCardId) => Send(
        EVENT_APPLY_TRADE,
        new() { ["My Card Code"] = myCardId, ["Target Card Code"] = targetCardId },
        $"send Amplitude trade event: myCardId={myCardId}, targetCardId={targetCardId}");

    public static void SendCheckInEvent(bool isWorldCheckIn) => Send(
        EVENT_CHECK_IN,
        new() { ["Type"] = isWorldCheckIn ? "World" : "Local" },
        $"send Amplitude check in event: isWorldCheckIn={isWorldCheckIn}");

    /// <summary>
    /// A parameter left out is still sent, as a null value under its name, so each debug event has
    /// the same three properties.
    /// </summary>
    public static void SendDebugEvent(int point, object? param1 = null, object? param2 = null) => Send(
        EVENT_DEBUG,
        new() { ["Point"] = point, ["Param1"] = param1, ["Param2"] = param2 },
        $"send Amplitude debug event: point={point}, param1={param1}, param2={param2}");

    /// <summary>The service's number for what pays for a draw; 0 for a free one.</summary>
    static int ResourceTypeOf(SceneManager.DrawCardPackParams draw) => draw switch
    {
        { useR4Ticket: > 0 } => 6,
        { useEventTicket: > 0 } => 99,
        { useTicket: > 0 } => 4,
        { usePaidStoneCount: > 0 } => 3,
        { useStoneCount: > 0 } => 2,
        { useCoinCount: > 0 } => 1,
        _ => 0,
    };

    /// <summary>
    /// Takes the log line as a FormattableString so that its text is built only for a recorded
    /// event, and so that braces inside an argument, such as an event name, are not read as
    /// placeholders.
    /// </summary>
    static void Send(string eventName, Dictionary<string, object?>? properties, FormattableString logLine)
    {
        if (Client is not { } client)
            return;
        client.Record(eventName, properties);
        Debug.LogFormat(logLine.Format, logLine.GetArguments());
    }

    [StaticReset]
    static void ResetStatics() => amplitude = null;
}
