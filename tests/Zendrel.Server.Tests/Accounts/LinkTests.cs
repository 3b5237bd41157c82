/*
 * Checks that an outside identity can be linked to one account and open it again, that the
 * server's files never reveal that identity, and that enquiries are stored within limits. A
 * credential is a prefix, a dot and an identity in hex; StandIn fetches one for a name, and
 * NoneHolds searches the server's files for its identity. Several tests pass Restart a step to run
 * during the restart. In the link requests, 466 answers an identity that no account has and 465
 * one that another account holds.
 */
using System.Text;

namespace Zendrel.Server.Tests;

public sealed class LinkTests : ServerTest
{
    /// <summary>
    /// The 64 letters are also valid hex, the form that the identities in these tests take.
    /// </summary>
    static readonly string Credential = $"X.{new string('a', 64)}";

    [Fact]
    public async Task An_identity_opens_one_account_until_that_is_closed()
    {
        var (other, link) = (NewPlayer(), new { sns_code = 1, access_token = Credential });
        await Refused(466, () => Stranger().Get($"sns/1?access_token={Credential}"));
        await Me.Post("sns", link);
        // Linking the same identity to the same account again must be accepted, unlike the other
        // player's attempt after it.
        await Me.Post("sns", link);
        await Refused(465, () => other.Post("sns", link));
        await Refused(400, () => Stranger().Get($"sns/2?access_token={Credential}"));

        var handedOver = await Stranger().Get($"sns/1?access_token={Credential}");
        Assert.Equal(Me.State.Code, (string?)handedOver.At("user_code"));

        await Me.Get("close_account");
        // Closing the account must free the identity, so the link refused above now succeeds.
        await other.Post("sns", link);
    }

    [Fact]
    public async Task The_stand_in_signs_in_from_the_name_and_a_copy_of_the_database_signs_nobody_in()
    {
        var credential = await StandIn("Haruka");
        await Me.Post("sns", new { sns_code = 1, access_token = credential });

        // Whatever the link stores, a credential made of it opens no account.
        foreach (var (_, stored, _) in Server.Run(call => call.Db.All<(int, object, int)>("SELECT * FROM links")))
        {
            // The stored value may be text or bytes; bytes are written as hex to give them the
            // form of an identity.
            var text = stored as string ?? Convert.ToHexStringLower((byte[])stored);
            await Refused(466, () => Stranger().Get($"sns/1?access_token=X.{text}"));
        }

        await Restart(() => NoneHolds(credential));
        // Spaces around the name and its capitals must make no difference, so this opens the
        // account linked as Haruka.
        var handedOver = await Stranger().Get($"sns/1?access_token={await StandIn(" haruka ")}");
        Assert.Equal(Me.State.Code, handedOver.Text("user_code"));
    }

    [Fact]
    public async Task A_link_stored_before_digests_still_signs_in_and_leaves_no_credential_behind()
    {
        var credential = await StandIn("Ren");
        var (identity, id) = (credential.Split('.')[1], Me.State.Read(user => user.Id));
        // Puts the links table back to holding the identity as plain text, and removes the
        // migration's record so that the next start runs it again.
        Server.Run(call => call.Db.Run(
            """
            DROP TABLE links;
            CREATE TABLE links (
              provider INTEGER NOT NULL,
              identity TEXT NOT NULL,
              user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
              PRIMARY KEY (provider, identity),
              UNIQUE (user_id, provider)
            ) STRICT;
            INSERT INTO links VALUES (1, @identity, @id);
            DELETE FROM migrations WHERE name = '146-link-digests.sql';
            """,
            new { identity, id }));

        // The first restart converts the table. The second searches the files that the converting
        // server leaves, where old text could remain even after its row is gone.
        await Restart();
        await Restart(() => NoneHolds(credential));

        Assert.Equal(Me.State.Code, (await Stranger().Get($"sns/1?access_token={credential}")).Text("user_code"));
        var other = NewPlayer();
        // The converted link must still keep a second account from taking the identity.
        await Refused(465, () => other.Post("sns", new { sns_code = 1, access_token = credential }));
    }

    [Fact]
    public async Task A_start_with_another_key_than_the_links_were_made_with_says_so_once()
    {
        var credential = await StandIn("Haruka");
        await Me.Post("sns", new { sns_code = 1, access_token = credential });
        // A restart with the same key must log nothing, which shows that the entry below comes
        // from the lost key.
        await Restart();
        Assert.Empty(Logged);

        // Deleting the file during the restart makes the server start without its old key. Links
        // made with that key no longer match, hence the 466 below.
        await Restart(() => Task.Run(() => File.Delete(Path.Combine(Options.DataFolder, "server", Secrets.FileName))));
        Assert.Contains(Secrets.FileName, Assert.Single(Logged));
        await Refused(466, () => Stranger().Get($"sns/1?access_token={credential}"));

        // The count stays at one, so a later start with the new key must not repeat the message.
        await Restart();
        Assert.Single(Logged);
    }

    [Fact]
    public async Task Enquiries_are_stored_with_or_without_an_account()
    {
        await Me.Post("inquiry", Enquiry("a@example.com", "More cards"));
        await Stranger().Post("inquiry", Enquiry("b@example.com", "Hi"));
        await Refused(400, () => Me.Post("inquiry", Enquiry("nobody", "Hi")));

        Assert.Equal(["More cards", "Hi"], Server.Run(call => call.Db.All<string>("SELECT message FROM enquiries")));
    }

    [Fact]
    public async Task Only_the_newest_enquiries_are_kept_up_to_a_count_and_a_size()
    {
        // Each of these characters takes 3 bytes in UTF-8, so one message is 12,000 bytes and a
        // hundred are 1,200,000.
        var longest = new string('あ', 4000);
        for (var sent = 0; sent < 100; sent++)
            await Stranger().Post("inquiry", Enquiry("a@example.com", longest));
        // The cast to BLOB makes length count bytes; on text it would count characters, a third as
        // many for these messages.
        var bytes = Server.Run(call => call.Db.One<long>(
            "SELECT sum(length(CAST(category || email || message AS BLOB))) FROM enquiries"));
        // One enquiry is a little over 12,000 bytes, so a gap of 13,000 or less shows that no more
        // were dropped than the limit required.
        Assert.InRange(bytes, Enquiries.MostBytes - 13_000, Enquiries.MostBytes);

        // Sends five more than may be kept, so the long messages and the texts 0 to 4 must be
        // gone. With a limit of 10, the texts 5 to 14 would remain.
        var sentLast = Enumerable.Range(0, Enquiries.MostKept + 5).Select(index => $"{index}").ToList();
        foreach (var text in sentLast)
            await Stranger().Post("inquiry", Enquiry("a@example.com", text));
        Assert.Equal(
            sentLast[5..], Server.Run(call => call.Db.All<string>("SELECT message FROM enquiries ORDER BY id")));
    }

    static object Enquiry(string email, string text) => new { inquiry_type = "Ideas", email, inquiry_message = text };

    /// <summary>The credential that the stand-in's page gives for a name.</summary>
    async Task<string> StandIn(string name)
    {
        // The name is escaped because one test sends spaces around it.
        using var reply = await Stranger().Exchange("GET", $"sign-in/credential/X?name={Uri.EscapeDataString(name)}");
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>Checks that no file of the server's holds the credential's identity, as text or as bytes.</summary>
    async Task NoneHolds(string credential)
    {
        var identity = credential.Split('.')[1];
        foreach (var file in Directory.GetFiles(Path.Combine(Options.DataFolder, "server")))
        {
            var bytes = await File.ReadAllBytesAsync(file);
            Assert.Equal(-1, bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(identity)));
            // Looks for the decoded form too, as an identity stored as raw bytes would escape the
            // search for text. An identity that is not hex makes the conversion throw.
            Assert.Equal(-1, bytes.AsSpan().IndexOf(Convert.FromHexString(identity)));
        }
    }
}
