using System.Net.Mail;
using Microsoft.AspNetCore.RateLimiting;

namespace Zendrel.Server;

/// <summary>What players write to the operator. It is kept in the database, and sent nowhere.</summary>
/// <remarks>Anyone can write without an account, so only the newest are kept, and at most so many bytes of them.</remarks>
static class Enquiries
{
    public const int MostKept = 500;
    public const int MostBytes = 1024 * 1024;

    const int LongestLine = 254;
    const int LongestMessage = 4000;

    sealed record Enquiry(string InquiryType, string Email, string InquiryMessage);

    [Post("inquiry", Access.Anyone)]
    [EnableRateLimiting(ServerLimits.Enquiries)]
    static void Store(Call call, User? me, Enquiry enquiry)
    {
        var (category, email, message) = enquiry;
        Require(category.Length <= LongestLine && message.Length is > 0 and <= LongestMessage);
        Require(email.Length <= LongestLine && MailAddress.TryCreate(email, out _));
        call.Db.Run(
            """
            INSERT INTO enquiries (user_id, category, email, message, sent_at)
            VALUES (@Id, @category, @email, @message, @Now)
            """,
            new { me?.Id, category, email, message, call.Now });

        call.Db.Run(
            """
            DELETE FROM enquiries WHERE id IN (
              SELECT id FROM (
                SELECT id, count(*) OVER newest AS place,
                  sum(length(CAST(category || email || message AS BLOB))) OVER newest AS bytes
                FROM enquiries
                WINDOW newest AS (ORDER BY id DESC ROWS UNBOUNDED PRECEDING))
              WHERE place > @MostKept OR bytes > @MostBytes)
            """,
            new { MostKept, MostBytes });
    }
}
