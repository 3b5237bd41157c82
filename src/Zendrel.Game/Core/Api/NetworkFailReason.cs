namespace Zendrel.Game;

/// <summary>Told why a callback-style server call failed.</summary>
public delegate void OnFailAction(NetworkFailReason reason);

/// <summary>Why a server call failed: 0 for no connection, an HTTP status, or one of the codes below.</summary>
public sealed class NetworkFailReason(long errorCode, string? errorMessage)
{
    public const long AUTHORIZATION_ERROR = 401;
    public const long EXPIRED = 448;
    public const long BLOCKING = 449;
    public const long BLOCKED = 450;
    public const long REQUEST_ALREADY_APPROVED = 451;
    public const long REQUEST_ALREADY_CANCELED = 452;
    public const long REQEUST_MY_LIMIT = 453;
    public const long REQUEST_PARTNER_LIMIT = 454;
    public const long INSUFFICIENT_MY_CARD = 455;
    public const long INSUFFICIENT_PARTNER_CARD = 456;
    public const long NG_WORD = 461;
    public const long SNS_ID_ALREADY_LINKED = 465;
    public const long SNS_ID_NOT_LINKED = 466;
    public const long CHECKIN_DONE = 467;
    public const long CHECKIN_NO_EVENT = 468;
    public const long RECEIPT_VALIDATION_FAILED_APPSTORE = 471;
    public const long RECEIPT_VALIDATION_FAILED_GOOGLEPLAY = 472;
    public const long ITEM_MAX_COUNT = 473;
    public const long RECEIPT_ALREADY_VALIDATED = 477;
    public const long CREATE_ACCOUNT_LIMIT = 478;
    public const long ACCOUNT_PROFILE_NONE = 479;
    public const long ACCOUNT_DELETE_ERROR = 480;
    public const long FREE_GACHA_EXPIRED = 481;
    public const long SERVER_ERROR = 500;
    public const long ACCOUNT_BAN = 996;
    public const long CLIENT_VERSION_UPDATED = 997;
    public const long MASTER_VERSION_UPDATED = 998;
    public const long MAINTENANCE = 999;
    public const long CLIENT_ERROR = 10001;

    public long ErrorCode { get; set; } = errorCode;

    /// <summary>The server's words for the player; null for a failure that the game found itself.</summary>
    public string? ErrorMessage { get; set; } = errorMessage;

    /// <summary>The failure of a call whose reply, or whose request, the game could not use.</summary>
    public static NetworkFailReason ClientError() => new(CLIENT_ERROR, null);
}
