/*
 * Fills the team, player, card, product and check-in tables with made-up rows through one call,
 * InstallTestMaster. The rows are computed from short lists and running indexes, so apart from the
 * check-in times each install gives the same data. Cards point to players and players to teams by
 * id, so the counts and the id arithmetic have to stay in step. The other master tables keep what
 * they held.
 */
namespace Zendrel.Game;

// Tables that need no server, for the developer tools.
public sealed partial class ZendrelMain
{
    /// <summary>
    /// Equals the 7 family names times the 10 given names below. A larger value would deal cards to
    /// players that have no row.
    /// </summary>
    const int TestAthleteCount = 70;
    const int FirstTestCard = 1001;

    public static void InstallTestMaster()
    {
        InitializeTestMaster();
        InitializeCheckinMaster();
    }

    static void InitializeTestMaster()
    {
        string[] teams =
        [
            "Amber Comets", "Blue Herons", "Cinder Foxes", "Dawn Riders", "Ember Owls", "Frost Lynxes",
            "Gale Runners", "Harbor Lights", "Iron Larks", "Jade Arrows", "Kestrel Nine", "Lunar Tides",
        ];
        string[] givenNames = ["Arlo", "Bryn", "Cato", "Dara", "Emi", "Finn", "Gale", "Hana", "Ivo", "Juno"];
        string[] familyNames = ["Ashvale", "Brightmoor", "Corvane", "Duskfield", "Elmstrand", "Fernhollow", "Greyling"];
        int[] cardsByRarity = [75, 65, 37, 10];

        TeamMaster = teams.Select((name, i) => new TeamMasterRecord(i + 1, name)).ToDictionary(row => row.Id);
        // The remainder by 13 spreads the players over teams 1 to 12 and 0 for none: player 12
        // gets team 12, player 13 gets 0 and player 14 gets team 1.
        PlayerMaster = familyNames
            .SelectMany(family => givenNames.Select(given => $"{given} {family}"))
            .Select((name, i) => WithFacts(new PlayerMasterRecord(i + 1, name, (i + 1) % (teams.Length + 1)), i))
            .ToDictionary(row => row.Id);
        // The index in the second Select runs on across the rarities, giving 187 cards with codes
        // 1001 to 1187. Rarity 1 ends at 1075 and rarity 2 starts at 1076; card 1071, at index 70,
        // comes back to player 1.
        CardMaster = cardsByRarity
            .SelectMany((count, i) => Enumerable.Repeat(i + 1, count))
            .Select((rarity, i) => new CardMasterRecord(FirstTestCard + i, i % TestAthleteCount + 1, rarity))
            .ToDictionary(row => row.Id);
        // Keyed by the store's id because a product code occurs once per store, and ToDictionary
        // throws on a repeated key.
        ProductMaster = new[]
        {
            Product("vornstone_a", StoreType.AppleAppStore, "com.dravocorp.zendrel.inhouse.stone.25"),
            Product("vornstone_a", StoreType.GooglePlay, "vornstone_100_android"),
            Product("vornstone_b", StoreType.AppleAppStore, "com.dravocorp.zendrel.inhouse.stone.100"),
            Product("vornstone_b", StoreType.GooglePlay, "vornstone_1000_android"),
        }.ToDictionary(row => row.PfProductCode);

        // The back of a card under test shows a full profile, so that a design is judged beside real facts.
        static PlayerMasterRecord WithFacts(PlayerMasterRecord player, int i)
        {
            string[] towns = ["Harrowgate", "Lumen Bay", "Stonereach", "Vellmoor", "Ashford Rise"];
            string[] moves = ["Lantern Drive", "Comet Hook", "Tidebreaker", "Night Vault", "Ember Spiral"];
            string[] songs = ["Arena Lights", "Starfall Anthem", "Midnight Run", "Gold Horizon"];
            player.Height = 158 + i % 32;
            player.Weight = 52 + i % 28;
            // Days stop at 28, so they exist in every month: index 69 gives 10/14.
            player.BirthDay = FormattableString.Invariant($"{i % 12 + 1}/{i % 28 + 1}");
            player.BloodType = (i % 4) switch { 0 => "A", 1 => "B", 2 => "O", _ => "AB" };
            player.BirthPlace = towns[i % towns.Length];
            player.Debut = FormattableString.Invariant($"{2012 + i % 12}");
            player.SpMove = moves[i % moves.Length];
            player.ThemeMusic = songs[i % songs.Length];
            return player;
        }

        static ProductMasterRecord Product(string code, StoreType store, string storeId) =>
            new() { ProductCode = code, Store = store, PfProductCode = storeId };
    }

    /// <summary>
    /// The times are set a day either side of the call, so the check-in is current right after an
    /// install and runs out a day later.
    /// </summary>
    static void InitializeCheckinMaster() => CheckInMaster = new()
    {
        [1] = new CheckInMasterRecord
        {
            Id = 1,
            Latitude = 35.68,
            Longitude = 139.77,
            Distance = 10,
            StartTime = Clock.LocalNow.DateTime.AddDays(-1),
            EndTime = Clock.LocalNow.DateTime.AddDays(1),
            GiftType = RewardType.Card,
            ContentId = 1,
            GiftCount = 1,
            Text = "AAAA",
        },
    };
}
