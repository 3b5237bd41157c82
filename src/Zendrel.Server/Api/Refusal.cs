namespace Zendrel.Server;

/// <summary>
/// The server's no: a code that the game acts on and a sentence for the player. Those that several features share are
/// here; a feature keeps its own beside its rules.
/// </summary>
sealed record Refusal(int Code, Localized Message)
{
    public Refusal(int code, string en, string ja) : this(code, new Localized(en, ja))
    {
    }

    public static Refusal BadRequest { get; } = new(400,
        "That request could not be accepted.", "リクエストを受け付けられませんでした。");

    public static Refusal NotEnough { get; } = new(400,
        "You do not have enough for that.", "所持数が足りません。");

    public static Refusal UnknownToken { get; } = new(401,
        "Your account could not be verified.", "アカウントを確認できませんでした。");

    /// <summary>The name of an attempt, its key or its guid, sent again with another request.</summary>
    public static Refusal OtherRequest { get; } = new(400,
        "This request was already used for something else.", "このリクエストはすでに別の操作に使われています。");

    /// <summary>A repeat of an attempt that was carried out, whose first answer is no longer known.</summary>
    public static Refusal Untold { get; } = new(400,
        "This request was already carried out, but its answer can no longer be told.",
        "このリクエストはすでに処理されましたが、その結果はもうお伝えできません。");

    public static Refusal DiskFull { get; } = new(400,
        "The disk is full, so this could not be saved. Make some room and try again.",
        "ディスクがいっぱいのため、保存できませんでした。空きを作ってから、もう一度お試しください。");

    public static Refusal Expired { get; } = new(448,
        "This is no longer available.", "期限が過ぎています。");

    public static Refusal ForbiddenWord { get; } = new(461,
        "That text contains a word that cannot be used.", "使用できない言葉が含まれています。");

    public static Refusal ItemLimit { get; } = new(473,
        "You cannot hold any more of that item.", "アイテムの所持数が上限を超えてしまいます。");

    public static Refusal Banned { get; } = new(996,
        "This account has been suspended.", "このアカウントは利用を停止されています。");

    public static Refusal OutdatedClient { get; } = new(997,
        "A new version of Zendrel is available. Please update.", "新しいバージョンがあります。アップデートしてください。");

    public static Refusal OutdatedMasters { get; } = new(998,
        "New game data is available. Returning to the title screen.", "新しいデータがあります。タイトル画面に戻ります。");

    public static Refusal Maintenance { get; } = new(999,
        "The arena is closed for maintenance. Please come back later.",
        "ただいまメンテナンス中です。しばらくしてからもう一度お試しください。");
}
