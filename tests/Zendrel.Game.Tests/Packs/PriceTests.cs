/*
 * Checks the text that GachaPrice writes for a draw, with one label on a bare stage and a table of
 * calls that each overwrite what the call before has left.
 */
namespace Zendrel.Game.Tests;

public sealed class PriceTests
{
    [Fact]
    public void A_price_is_the_whole_amount_with_the_tickets_held_beside_it()
    {
        using var stage = new GameStage();
        var price = stage.Show(new Node()).Add(new GachaPrice
        {
            image = new Node().Add<Image>(),
            price = new Node().Add<Label>(),
            paidText = new Node().Add<Label>(),
        });

        // The fifth argument multiplies a price in the third or fourth: 300 × 10 gives 3000. With
        // 1234 tickets held the text is the 10 cards and the tickets in yellow, and the 30 beside
        // them does not show. Large numbers stay ungrouped.
        foreach (var (show, text) in new (Action, string)[]
                 {
                     (() => price.SetView(0, 1, 0, 0, 1, false), "x 1"),
                     (() => price.SetView(0, 1023, 0, 0, 1, false), "x 1023"),
                     (() => price.SetView(0, 1024, 0, 0, 1, false), "x 1024"),
                     (() => price.SetView(0, 0, 300, 0, 10, false), "x 3000"),
                     (() => price.SetView(0, 0, 0, 123_456, 10, false), "x 1234560"),
                     (() => price.SetView(1234, 30, 0, 0, 10, false), "x 10 <color=yellow>[1234]</color>"),
                     (() => price.SetViewR4(0, 0, 1), "x 0 <color=yellow>[0]</color>"),
                 })
        {
            show();
            Assert.Equal(text, price.price.Text);
        }
    }
}
