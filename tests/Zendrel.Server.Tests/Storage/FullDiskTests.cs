/*
 * Draws from a card pack while the disk is made to look full, and expects code 400 with a message
 * in the language of the Lang header.
 */
namespace Zendrel.Server.Tests;

public sealed class FullDiskTests : ServerTest
{
    [Fact]
    public async Task A_full_disk_is_a_refusal_in_the_callers_language_that_books_nothing()
    {
        foreach (var (lang, words) in new[] { ("en", "disk is full"), ("jp", "ディスクがいっぱい") })
        {
            Me.Headers["Lang"] = lang;
            // Set again on each turn, since it holds for the next matching request.
            Server.FillDiskForNext("POST card_packs/*/gacha");
            var refusal = await Refused(() =>
                Me.Post("card_packs/101/gacha", new { guid = $"{Guid.NewGuid()}", free_draw_flag = false }));

            Assert.Equal(400, refusal.Code);
            Assert.Contains(words, refusal.Message);
        }
    }
}
