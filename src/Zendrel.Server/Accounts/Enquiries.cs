using System.Net.Mail;

namespace Zendrel.Server;

/// <summary>What players write to the operator. It is kept in the database, and sent nowhere.</summary>
static class Enquiries
{
    const int LongestLine = 254;
    const int LongestMessage = 4000;

    sealed record Enquiry(string InquiryType, string Email, string InquiryMessage);

    [Post("inquiry", Access.Anyone)]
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
    }
}
