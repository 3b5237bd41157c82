namespace Zendrel.Game;

/// <summary>A store purchase, sent to the server to be validated.</summary>
public sealed class ReqPutPayments
{
    public string receipt = "";
    public string signature = "";
    public string currency_code = "";
    public double localized_price;
}
