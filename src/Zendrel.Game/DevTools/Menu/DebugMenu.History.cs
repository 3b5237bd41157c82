using System.Text;

namespace Zendrel.Game;

// The test accounts that have been used with each environment. They are tokens, so they are stored sealed.
public sealed partial class DebugMenu
{
    const string DefaultMemo = "Default Token";

    Tokens tokens = new();

    /// <summary>
    /// The history of the environment that the game was started in; empty if the menu did not start it.
    /// </summary>
    public static string tokensStringPath { get; private set; } = "";

    string HistoryKey => $"{env}_{currentItem.key}_tokens";

    /// <summary>Labels the current account's entries, so that it can be told from the others next time.</summary>
    public static void SetNameAndID(string name, string id)
    {
        if (tokensStringPath.Length == 0)
            return;
        var (history, current) = (Tokens.Read(tokensStringPath), LocalSaveData.LoadToken());
        foreach (var item in history.values.Where(item => item.token == current))
            (item.name, item.id) = (name, id);
        history.Write(tokensStringPath);
    }

    public void OnChangeTokenHistory(int index) => Fill(tokens.values[index]);

    public void OnChangeToken(string token) => memoInput.Text = "";

    public void OnChangeMemo(string memo) => UpdateTokenSaveData();

    public void OnDelToken() => Fill(new TokenItem());

    public void OnDelHistory()
    {
        if (tokenHistory.Options.Count == 0)
            return;
        tokens.values.RemoveAt(tokenHistory.Value);
        tokens.Write(HistoryKey);
        RefleshTokenHistory();
        if (tokens.values.Count > 0)
            Choose(0);
    }

    void LoadHistory()
    {
        var currentToken = LocalSaveData.LoadToken() ?? "";
        tokens = Tokens.Read(HistoryKey);
        if (currentItem.DefaultToken is { } shared && !tokens.values.Exists(item => item.memo == DefaultMemo))
            tokens.values.Add(new TokenItem { token = shared, memo = DefaultMemo });

        // An entry without a token was a new player's, who has been given one since.
        foreach (var item in tokens.values.Where(item => item.token.Length == 0))
            item.token = currentToken;
        tokens.values = [.. tokens.values.DistinctBy(item => item.token)];

        // Starting with empty fields deletes the saved token, and a player's own would have no other copy.
        if (currentToken.Length > 0 && tokens.values.Count == 0)
            tokens.values.Add(new TokenItem { token = currentToken });

        RefleshTokenHistory();
        if (tokens.values.Count == 0)
            OnDelToken();
        else
            Choose(Math.Max(0, tokens.values.FindIndex(item => item.token == currentToken)));
    }

    void UpdateTokenSaveData()
    {
        var item = tokens.values.Find(item => item.token == tokenInput.Text);
        if (item is null)
            tokens.values.Insert(0, item = new TokenItem { token = tokenInput.Text });
        item.memo = memoInput.Text;
        tokens.Write(HistoryKey);

        // The drop-down goes by position, which a new entry has just shifted.
        RefleshTokenHistory();
        tokenHistory.SetQuietly(tokens.values.IndexOf(item));
    }

    void RefleshTokenHistory() => tokenHistory.SetOptions(tokens.values.Select(item =>
        $"<size=22><color=red>{Markup.Literal(item.name)}</color> <color=green>{Markup.Literal(item.id)}</color>\n"
        + $"<color=blue>{Markup.Literal(item.memo)}</color></size>"));

    void Choose(int index)
    {
        tokenHistory.SetQuietly(index);
        OnChangeTokenHistory(index);
    }

    void Fill(TokenItem item) => (tokenInput.Text, memoInput.Text) = (item.token, item.memo);

    [StaticReset]
    static void ResetStatics() => tokensStringPath = "";

    public sealed class TokenItem
    {
        public string token = "", memo = "", name = "", id = "";
    }

    public sealed class Tokens
    {
        public List<TokenItem> values = [];

        /// <summary>A history that is missing, or that this machine's key does not open, is empty.</summary>
        public static Tokens Read(string key)
        {
            var stored = Preferences.GetString(key);
            var box = new byte[stored.Length];
            var json = Convert.TryFromBase64String(stored, box, out var length) && length > 0
                ? Device.Get<IKeyStore>().Open(box.AsSpan(0, length))
                : null;
            return RecordJson.Read<Tokens>(json is null ? "{}" : Encoding.UTF8.GetString(json));
        }

        public void Write(string key)
        {
            var box = Device.Get<IKeyStore>().Seal(Encoding.UTF8.GetBytes(RecordJson.Write(this)));
            Preferences.SetString(key, Convert.ToBase64String(box));
            Preferences.Save();
        }
    }
}
