namespace Zendrel.Game;

/// <summary>The price on a draw button.</summary>
public sealed class GachaPrice : Component
{
    const string Amount = "x {0}";
    const string AmountOfHeld = "x {0} <color=yellow>[{1}]</color>";

    internal readonly Picture[] sprites = PackArt.Payments;
    internal Image image = null!;
    internal Label price = null!;
    internal Label paidText = null!;

    /// <summary>The price of <paramref name="n"/> cards, given the prices of one.</summary>
    public void SetView(int hasTicketCount, int stone, int paidStone, int coin, int n, bool isFree)
    {
        AdjustPosition(isPaidStone: !isFree && paidStone > 0, isFree);
        if (isFree)
            TextUtil.SetText(price, TextId.AppTerm_350);
        else if (paidStone > 0)
            Show(PackArt.Stone, Amount, paidStone * n);
        else if (stone > 0 && hasTicketCount >= n)
            Show(PackArt.Ticket, AmountOfHeld, n, hasTicketCount);
        else if (stone > 0)
            Show(PackArt.Stone, Amount, stone * n);
        else if (coin > 0)
            Show(PackArt.Coin, Amount, coin * n);
        else
            TextUtil.SetText(price, "NotForSale");
    }

    public void SetViewR4(int hasR4TicketCount, int r4Ticket, int n)
    {
        AdjustPosition(isPaidStone: false, isFreeDraw: false);
        Show(PackArt.R4Ticket, AmountOfHeld, r4Ticket * n, hasR4TicketCount);
    }

    /// <summary>Replaces the price with event tickets, if those held cover the draw.</summary>
    public void SetViewEventTicket(int hasCount, int ticketCode, int requireCount, int n)
    {
        AdjustPosition(isPaidStone: false, isFreeDraw: false);
        if (requireCount < 1 || hasCount < requireCount * n)
            return;
        Show(PackArt.R4Ticket, AmountOfHeld, requireCount * n, hasCount);
        ImageLoader.Instance.EventTicket.InquireToImage(ticketCode, image);
    }

    /// <summary>Makes room for the caption of a paid price, or closes the gap that a free draw's icon leaves.</summary>
    public void AdjustPosition(bool isPaidStone, bool isFreeDraw)
    {
        image.Node.Active = !isFreeDraw;
        paidText.Node.Active = isPaidStone;
        image.Node.X = isPaidStone ? -100 : -35;
        Node.X = isPaidStone ? 25 : isFreeDraw ? -25 : -1.1f;
    }

    protected override void Start() => TextUtil.SetText(paidText, StoneKinds.Paid);

    void Show(int sprite, string format, params int[] amounts)
    {
        // An event ticket's picture may still be on its way for the pack shown before.
        ImageLoader.Forget(image);
        image.Picture = sprites[sprite];
        TextUtil.SetText(price, format, Array.ConvertAll(amounts, amount => (object?)amount));
    }
}
