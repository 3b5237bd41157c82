using System.Collections.Concurrent;

namespace Zendrel.Server;

/// <summary>The game's content: every data file, read and checked once, and the bundles to paint for it.</summary>
public sealed partial class Catalog
{
    static readonly Lazy<Catalog> sample = new(() => Load(ReadEmbedded));

    readonly Dictionary<Type, IRow[]> rows;
    readonly ConcurrentDictionary<Type, object> tables = new();

    Catalog(Dictionary<Type, IRow[]> rows, int version)
    {
        this.rows = rows;
        Version = version;
    }

    /// <summary>The world that ships with the game. Immutable, so every server in the process shares it.</summary>
    public static Catalog Sample => sample.Value;

    /// <summary>Above zero; changes whenever a data file does.</summary>
    public int Version { get; }

    public IReadOnlyList<BundleRecipe> Bundles { get; private set; } = [];

    public Table<TeamRow> Teams => Table<TeamRow>();
    public Table<AthleteRow> Athletes => Table<AthleteRow>();
    public Table<GroupRow> Groups => Table<GroupRow>();
    public Table<CardRow> Cards => Table<CardRow>();
    public Table<ItemRow> Items => Table<ItemRow>();
    public Table<SkinRow> Skins => Table<SkinRow>();
    public Table<EventTicketRow> EventTickets => Table<EventTicketRow>();
    public Table<ProductRow> Products => Table<ProductRow>();
    public Table<CheckInRow> CheckIns => Table<CheckInRow>();
    public Table<MetalBoardRow> MetalBoards => Table<MetalBoardRow>();
    public Table<RivalRow> Rivals => Table<RivalRow>();

    public Table<T> Table<T>() where T : class, IRow =>
        (Table<T>)tables.GetOrAdd(typeof(T), static (type, rows) => new Table<T>(rows[type].Cast<T>()), rows);
}
