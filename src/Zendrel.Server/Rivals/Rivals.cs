using System.Text.Json;

namespace Zendrel.Server;

/// <summary>
/// The sample users. They are rows like any player's, so every rule holds for them too; a rival's user id is the code
/// of its <see cref="RivalRow"/>.
/// </summary>
static class Rivals
{
    /// <summary>One in this many has only just joined.</summary>
    const int BeginnerShare = 12;

    const int HoursBetweenLogins = 36;

    // Tests found hundreds of worlds in one process, and all of them have the same rivals.
    static readonly Lazy<string> Holdings = new(() => JsonSerializer.Serialize(
        Catalog.Sample.Rivals.ToDictionary(
            rival => rival.Code,
            rival => rival.Collection(Catalog.Sample).OrderBy(card => card.Key).ToDictionary())));

    public static RivalRow Row(User rival) => rival.Catalog.Rivals[rival.Id];

    /// <summary>Each rival drops in at a steady beat of its own.</summary>
    public static DateTimeOffset LastLogin(User rival)
    {
        var beat = TimeSpan.FromHours(1 + rival.Id % HoursBetweenLogins) + TimeSpan.FromSeconds(rival.Id);
        return rival.Now.AddTicks(-(rival.Now.UtcTicks % beat.Ticks));
    }

    /// <summary>
    /// Fills an empty database. Tens of thousands of holdings would take seconds through <see cref="Inventory"/>, so
    /// they and their ledger rows go in as a few statements over JSON.
    /// </summary>
    public static void MoveIn(Call call)
    {
        var rivals = call.Catalog.Rivals.Zip(Accounts.Codes(new Random(0)).Distinct(), (rival, code) => new
        {
            id = rival.Code,
            code,
            joined = call.Now.AddDays(-DaysSinceJoining(rival)).ToUnixTimeMilliseconds(),
            name = new[] { rival.Name.En, rival.Name.Ja },
            comment = new[] { rival.Comment.En, rival.Comment.Ja },
            favorite = rival.Favorite,
            place = rival.Place,
            fan = new DateTimeOffset(rival.FanSince, 1 + rival.Code % 12, 1, 0, 0, 0, default).ToUnixTimeMilliseconds(),
            height = 155 + rival.Code % 7 * 5,
            weight = 50 + rival.Code % 7 / 2 * 10,
            skin = rival.Skin,
            deck = rival.Deck,
            wishes = rival.Wishlist,
        });
        call.Db.Run(Discovery.ReadText("scripts/move-in.sql"), new
        {
            rivals = JsonSerializer.Serialize(rivals),
            holdings = Holdings.Value,
            deckName = Decks.DefaultName(1),
            completed = TutorialStep.Completed,
            card = RewardKind.Card,
            skin = RewardKind.Skin,
        });
    }

    static int DaysSinceJoining(RivalRow rival) => rival.Code % BeginnerShare == 0 ? 1 : 60 + rival.Code;
}
