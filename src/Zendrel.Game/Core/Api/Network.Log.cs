/*
 * Writes a finished request and its reply to the debug log, with secrets masked. A
 * SendReceivedInfo starts its stopwatch when constructed, has its result fields filled in while
 * the exchange runs, and is then written out by PutDebugLog. That method builds the entry in one
 * static builder, which its helpers append to, and adds to static download totals. Error messages
 * and reply bodies pass through MaskSecrets first.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zendrel.Game;

public sealed partial class Network
{
    const string Mask = "***";

    /// <summary>
    /// Shared by all entries and cleared at the start of each, so two entries must not be written
    /// at the same time.
    /// </summary>
    static readonly StringBuilder logBuilder = new();
    /// <summary>
    /// Running totals in bytes. AppendReply alone adds to them, so exchanges made while DebugLog is
    /// off, or without reply text, are not counted.
    /// </summary>
    static double totalDownloadSize;
    static double totalDecompresssedDownloadSize;

    /// <summary>Writes every exchange to the log, as long as <see cref="Debug.Enable"/> is on too.</summary>
    public static bool DebugLog { get; set; }

    /// <summary>Hides tokens and addresses in a reply, also in one that is cut short or is not JSON at all.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? MaskSecrets(string? text)
    {
        if (text is null)
            return null;
        // Keeps the member's name and replaces its value: "token":"abc" becomes "token":"***", and
        // url=x&a=1 becomes url="***"&a=1.
        text = SecretMember().Replace(text, $"${{name}}\"{Mask}\"");
        // A second pass catches the user's token where no telltale name precedes it. The length
        // check matters because Replace throws on an empty search string.
        return ZendrelMain.Find()?.UserToken is { Length: > 0 } token ? text.Replace(token, Mask) : text;
    }

    /// <summary>
    /// The closing quote is optional, so a value cut off in the middle is still matched to its end.
    /// The optional backslash before the quote covers JSON nested inside a JSON string.
    /// </summary>
    [GeneratedRegex(
        """(?<name>(token|secret|url)\\?["']?\s*[:=]\s*)("(\\.|[^"\\])*"?|'[^']*'?|[^\s,&}<]+)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SecretMember();

    /// <summary>Follows one exchange for the log.</summary>
    record struct SendReceivedInfo(string method, string url, bool isSigned, byte[]? reqBody, string? reqBodyJson)
    {
        const double Kilobyte = 1024;

        /// <summary>
        /// Runs from construction, so the entry must be created just before sending. A default
        /// struct would have no stopwatch at all.
        /// </summary>
        public readonly Stopwatch stopwatch = Stopwatch.StartNew();
        public long responseCode;
        public int downloadSize;
        /// <summary>
        /// Zero when no unpacked size was recorded; the totals then count downloadSize instead.
        /// </summary>
        public int decompressedDownloadSize;
        public string? responseBodyText;
        public bool compression;

        /// <summary>
        /// The empty check comes first because Replace throws on a null or empty search string.
        /// </summary>
        public readonly string path => string.IsNullOrEmpty(serverUrl) ? url : url.Replace(serverUrl, "");

        /// <summary>A signed address has its signature in the query, and a handover the player's credential.</summary>
        readonly string SafePath =>
            isSigned || path.StartsWith("sns/", StringComparison.Ordinal) ? WebAddress.WithoutQuery(path) : path;

        public readonly void PutDebugLog(NetworkFailReason? reason)
        {
            if (!DebugLog)
                return;
            // A failure while logging is reported and swallowed, so that it cannot fail the
            // request being logged.
            try
            {
                logBuilder.Clear();
                AppendOutcome(reason);
                if (!string.IsNullOrEmpty(responseBodyText))
                    AppendReply();
                Debug.Log(logBuilder.ToString());
            }
            catch (Exception)
            {
                Debug.LogError("Error SendReceivedInfo.PutDebugLog");
            }
        }

        readonly void AppendOutcome(NetworkFailReason? reason)
        {
            var call = $"{method} /{SafePath}{(isSigned ? " Signed" : "")}";
            if (reason is null)
            {
                Line($"<color=green>{call} {responseCode} {(compression ? "gzip" : "")}</color>");
                return;
            }
            var message = MaskSecrets(reason.ErrorMessage);
            Line($"<color=red>{call} Failed [{reason.ErrorCode}({responseCode}):{message}]</color> ");
        }

        readonly void AppendReply()
        {
            Line($"---------------");
            Line($"{stopwatch.Elapsed.TotalMilliseconds:F02}ms");

            totalDownloadSize += downloadSize;
            // A reply of 2048 bytes that unpacks to 8192 adds 2048 and 8192; a plain one of 1024
            // then adds 1024 to both, giving 3.00KB and 9.00KB.
            totalDecompresssedDownloadSize += decompressedDownloadSize == 0 ? downloadSize : decompressedDownloadSize;
            var (size, unpacked) = (downloadSize / Kilobyte, decompressedDownloadSize / Kilobyte);
            var (total, totalUnpacked) = (totalDownloadSize / Kilobyte, totalDecompresssedDownloadSize / Kilobyte);
            // Exact comparison works here, since both totals are sums of whole bytes divided by a
            // power of two.
            if (total == totalUnpacked)
                Line($"{size:F2}KB : [{total:F2}KB]");
            else
                Line($"{size:F2}KB({unpacked:F2}KB) : [{total:F2}KB({totalUnpacked:F2}KB)]");
            logBuilder.Append(MaskSecrets(responseBodyText));
        }

        /// <summary>
        /// Takes a FormattableString so that the numbers are formatted here, with a decimal point
        /// whatever the device's language.
        /// </summary>
        static void Line(FormattableString line) =>
            logBuilder.Append(line.ToString(CultureInfo.InvariantCulture)).Append('\n');
    }
}
