namespace Zendrel.Server.Tests;

public sealed class LinkTests : ServerTest
{
    static readonly string Credential = $"X.{new string('a', 64)}";

    [Fact]
    public async Task An_identity_opens_one_account_until_that_is_closed()
    {
        var (other, link) = (NewPlayer(), new { sns_code = 1, access_token = Credential });
        await Refused(466, () => Stranger().Get($"sns/1?access_token={Credential}"));
        await Me.Post("sns", link);
        await Me.Post("sns", link);
        await Refused(465, () => other.Post("sns", link));
        await Refused(400, () => Stranger().Get($"sns/2?access_token={Credential}"));

        var handedOver = await Stranger().Get($"sns/1?access_token={Credential}");
        Assert.Equal(Me.State.Code, (string?)handedOver.At("user_code"));

        await Me.Get("close_account");
        await other.Post("sns", link);
    }

    [Fact]
    public async Task Enquiries_are_stored_with_or_without_an_account()
    {
        await Me.Post("inquiry", Enquiry("a@example.com", "More cards"));
        await Stranger().Post("inquiry", Enquiry("b@example.com", "Hi"));
        await Refused(400, () => Me.Post("inquiry", Enquiry("nobody", "Hi")));

        Assert.Equal(["More cards", "Hi"], Server.Run(call => call.Db.All<string>("SELECT message FROM enquiries")));

        static object Enquiry(string email, string text) =>
            new { inquiry_type = "Ideas", email, inquiry_message = text };
    }
}
