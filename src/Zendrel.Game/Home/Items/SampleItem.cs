namespace Zendrel.Game;

/// <summary>The built-in items of the item list, each made up from its id.</summary>
static class SampleItem
{
    const int AmountStep = 50;

    public static void Write(int id, Label name, Label expiration, Label amount)
    {
        TextUtil.SetText(name, "アイテム{0}", id);
        TextUtil.SetText(expiration, "2000/12/31 23:59:{0}", id);
        TextUtil.SetText(amount, "{0}", id * AmountStep);
    }
}
