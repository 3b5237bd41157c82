/*
 * Signs a player in by name through one sheet shared by both providers. Ask opens it, Submit
 * checks the name and closes it, and Fetch trades the name for a credential from the game's
 * server. A dismissed sheet or an unsuccessful reply yields null instead.
 */
using System.Text;
using static Zendrel.Devices.SheetKit;

namespace Zendrel.Devices;

/// <summary>Stands in for the providers' sign-ins: a sheet asks for a name, the server gives a credential.</summary>
public sealed class StandInLogin(IHttpClient http) : IFacebookLogin, IAppleLogin
{
    const int LongestName = 32;

    static readonly Picture Person =
        SheetLook.LineIcon("M8 7.5A4 4 0 1 0 16 7.5A4 4 0 1 0 8 7.5M4 21C4 13 20 13 20 21");
    static readonly Phrase SignIn = new("Sign in", "サインイン");
    static readonly Phrase Name = new("Any name", "好きな名前");

    static readonly Phrase Warning = new(
        "A stand-in: no real provider is contacted. Whoever types the same name signs in as you.",
        "これは代替のサインインで、実際のサービスには接続しません。同じ名前を入力すると、誰でも同じアカウントとして扱われます。");

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => AccessToken is not null;
    /// <summary>
    /// Only the Facebook path sets this; an Apple credential goes straight to its caller and leaves
    /// IsLoggedIn unchanged.
    /// </summary>
    public string? AccessToken { get; private set; }

    public void Initialize(Action onComplete)
    {
        // Set before the callback, which runs inside this call and may read it.
        IsInitialized = true;
        onComplete();
    }

    /// <summary>There is no provider to tell.</summary>
    public void ActivateApp() { }

    public void LogOut() => AccessToken = null;

    public void LogIn(IReadOnlyList<string> readPermissions, Action onResult) => Ask("Facebook", credential =>
    {
        // A null credential overwrites an earlier token too, so cancelling a second sign-in logs
        // the player out.
        AccessToken = credential;
        onResult();
    });

    public void LogIn(Action<string?> onResult) => Ask("Apple", onResult);

    void Ask(string provider, Action<string?> onResult)
    {
        var field = Field(out var name, Name, LongestName);
        // Declared ahead of its value because the cancel handler captures it; the handler runs
        // only after a tap.
        Sheet sheet = null!;
        sheet = Sheet.Open(
            Person,
            $"{SignIn} ({provider})",
            () => onResult(null),
            Notice(Warning),
            field,
            Actions(
                PlainButton(Phrase.Cancel, () => sheet.Dismiss()).Named("Cancel"),
                MainButton(SignIn, Submit).Named("SignIn")));

        void Submit()
        {
            if (string.IsNullOrWhiteSpace(name.Text))
            {
                name.Focus();
                return;
            }

            // Close skips the dismiss callback, which would answer null before Fetch delivers the
            // real result.
            sheet.Close();
            Fetch(provider, name.Text, onResult).Forget();
        }
    }

    async Task Fetch(string provider, string name, Action<string?> onResult)
    {
        // Escaping keeps a name such as "A&B" whole, as "A%26B".
        var address = $"{Device.Setting("Server:Web")}sign-in/credential/{provider}?name={Uri.EscapeDataString(name)}";
        var reply = await Stage.Background(http.SendAsync(new HttpCall("GET", address)));
        onResult(reply.IsSuccess ? Encoding.UTF8.GetString(reply.Body) : null);
    }
}
