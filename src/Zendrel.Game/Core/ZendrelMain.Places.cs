/*
 * Builds the Japanese and English lists of place names and picks one by the current language.
 * Numbered turns a plain array into a table keyed from 1, so a name's position is its code, and
 * both arrays must keep the same order and length. ResetMasters fills both tables afresh through
 * InitializePlaceMaster.
 */
namespace Zendrel.Game;

// Where a player can be from: codes 1 to 47 are Japan's prefectures as JIS X 0401 numbers them.
public sealed partial class ZendrelMain
{
    public static Dictionary<int, string> PlaceMasterJP { get; set; } = JapanesePlaces();

    public static Dictionary<int, string> PlaceMasterEn { get; set; } = EnglishPlaces();

    /// <summary>
    /// Chosen on each read, so a change of Language shows at once; while the language is unknown
    /// the English names are given.
    /// </summary>
    public static Dictionary<int, string> PlaceMaster => IsJapanese ? PlaceMasterJP : PlaceMasterEn;

    static void InitializePlaceMaster() => (PlaceMasterJP, PlaceMasterEn) = (JapanesePlaces(), EnglishPlaces());

    static Dictionary<int, string> JapanesePlaces() => Numbered(
    [
        "北海道", "青森県", "岩手県", "宮城県", "秋田県", "山形県", "福島県", "茨城県",
        "栃木県", "群馬県", "埼玉県", "千葉県", "東京都", "神奈川県", "新潟県", "富山県",
        "石川県", "福井県", "山梨県", "長野県", "岐阜県", "静岡県", "愛知県", "三重県",
        "滋賀県", "京都府", "大阪府", "兵庫県", "奈良県", "和歌山県", "鳥取県", "島根県",
        "岡山県", "広島県", "山口県", "徳島県", "香川県", "愛媛県", "高知県", "福岡県",
        "佐賀県", "長崎県", "熊本県", "大分県", "宮崎県", "鹿児島県", "沖縄県", "アメリカ合衆国",
    ]);

    static Dictionary<int, string> EnglishPlaces() => Numbered(
    [
        "Hokkaido", "Aomori", "Iwate", "Miyagi", "Akita", "Yamagata", "Fukushima", "Ibaraki",
        "Tochigi", "Gunma", "Saitama", "Chiba", "Tokyo", "Kanagawa", "Niigata", "Toyama",
        "Ishikawa", "Fukui", "Yamanashi", "Nagano", "Gifu", "Shizuoka", "Aichi", "Mie",
        "Shiga", "Kyoto", "Osaka", "Hyogo", "Nara", "Wakayama", "Tottori", "Shimane",
        "Okayama", "Hiroshima", "Yamaguchi", "Tokushima", "Kagawa", "Ehime", "Kochi", "Fukuoka",
        "Saga", "Nagasaki", "Kumamoto", "Oita", "Miyazaki", "Kagoshima", "Okinawa", "USA",
    ]);

    /// <summary>
    /// Index counts from 0 and codes from 1: Tokyo, thirteenth in its array, has index 12 and code
    /// 13.
    /// </summary>
    static Dictionary<int, string> Numbered(string[] names) =>
        names.Index().ToDictionary(place => place.Index + 1, place => place.Item);
}
