using static System.FormattableString;

namespace Zendrel.Game;

// Card packs and draws.
public sealed partial class Network
{
    /// <summary>Also moves the tutorial on, so it carries its attempt's key like any change.</summary>
    public void GetGachaList(Action<GachaInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("card_packs", (ResCardPacks res) => res.ToGachaInfo(), onSuccess, onFail, onCommon, keyed: true);

    /// <summary>Yields the cards that a pack's page shows off.</summary>
    public void GetGachaNewCardList(
        int cardPackCode, Action<List<GachaSampleCardInfo>>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var path = PackPath(cardPackCode, "new_cards");
        Get(path, (ResGachaNewCardList res) => res.ToSamples(), onSuccess, onFail, onCommon);
    }

    /// <summary>Yields the signed address of the page that lists a pack's cards.</summary>
    public void GetGachaLineupUrl(
        int gachaId, Action<string> onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        GetSignedUrl("GET", PackPath(gachaId, "lineup"), onSuccess, onFail, onCommon);

    /// <summary>
    /// Draws one card, or a set for any other <paramref name="cardNum"/>. Every retry of a draw must pass the same
    /// <paramref name="guid"/>, so that a lost reply never charges twice.
    /// </summary>
    public void RequestDrawGacha(
        int gachaId, int cardNum, string guid, bool isFreeDraw,
        Action<DrawResult>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var path = PackPath(gachaId, cardNum == 1 ? "gacha" : "multiple_gacha");
        RequestDrawGacha(path, guid, isFreeDraw, onSuccess, onFail, onCommon);
    }

    /// <summary>A draw that is paid for with R4 tickets.</summary>
    public void RequestDrawGachaR4(
        int gachaId, int cardNum, string guid,
        Action<DrawResult>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var path = PackPath(gachaId, cardNum == 1 ? "r4_ticket_gacha" : "r4_ticket_multiple_gacha");
        RequestDrawGacha(path, guid, isFreeDraw: false, onSuccess, onFail, onCommon);
    }

    public void RequestDrawGacha(
        string path, string guid, bool isFreeDraw,
        Action<DrawResult>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var json = WriteLogged(new ReqDrawGacha { guid = guid, free_draw_flag = isFreeDraw }, "RequestDrawGacha ");
        // The guid already names the attempt, and the server keeps the draw under it.
        Post(path, json, (ResGacha res) => res.ToResult(), onSuccess, onFail, onCommon, keyed: false);
    }

    static string PackPath(int packCode, string action) => Invariant($"card_packs/{packCode}/{action}");

    /// <summary>The cards that a pack's page shows off.</summary>
    public sealed class ResGachaNewCardList
    {
        public List<Card> cards = [];

        internal List<GachaSampleCardInfo> ToSamples() =>
            cards.ConvertAll(card => new GachaSampleCardInfo(card.card_code, card.card_name, card.comment));

        /// <summary>One featured card, with its caption.</summary>
        public sealed class Card
        {
            public int card_code;
            public string card_name = "";
            public string comment = "";
        }
    }

    /// <summary>One attempt at a draw. The path says which pack and how many cards.</summary>
    public sealed class ReqDrawGacha
    {
        public string guid = "";
        public bool free_draw_flag;
    }

    /// <summary>A draw's reply. It lists the cards either with their marks or as bare codes.</summary>
    public sealed class ResGacha
    {
        public List<CardPair> cards = [];
        public List<int> card_codes = [];
        public bool step_up_flag;
        public int coin_num;
        public int stone_num;
        public int ticket_num;
        public int r4_ticket_num;

        internal DrawResult ToResult() => cards.Count > 0
            ? new([.. cards.Select(pair => pair.ToCard())], CanRedraw: !step_up_flag)
            : new([.. card_codes.Select(code => new Card(code))], CanRedraw: true);

        /// <summary>A drawn card and its marks.</summary>
        public sealed class CardPair
        {
            public int card_code;
            public bool is_new;
            public bool is_special;

            internal Card ToCard() => new(card_code) { IsNew = is_new, IsSpecialDrawing = is_special };
        }
    }
}
