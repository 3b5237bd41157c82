using System.Security.Cryptography;
using System.Text;
using static Zendrel.Server.Page;

namespace Zendrel.Server;

/// <summary>Stands in for the sign-in providers: any name is an account there, and makes its credential.</summary>
static class SignIn
{
    const int LongestName = 32;
    const int IdentityDigits = 64;

    // The game's dialog already says "Sign in", so the page names only whose account it stands in for.
    static readonly Localized Heading = new("Your X account", "Xのアカウント");
    static readonly Localized Name = new("Any name", "好きな名前");
    static readonly Localized Allow = new("Allow", "許可する");
    static readonly Localized Deny = new("Deny", "許可しない");
    static readonly Localized Returning = new("Returning to the game…", "ゲームに戻ります…");

    static readonly Localized Warning = new(
        "This is a stand-in: no real provider is contacted. Whoever types the same name signs in as you.",
        "これは代替のページで、実際のサービスには接続しません。同じ名前を入力すると、誰でも同じアカウントとして扱われます。");

    /// <summary>Whom a credential stands for. One that this provider did not give is refused.</summary>
    public static string IdentityOf(Provider provider, string credential) =>
        credential.Split('.') is [var issuer, { Length: IdentityDigits } identity]
        && Enum.IsDefined(provider) && issuer == $"{provider}"
            ? identity
            : throw Refuse();

    // The form leads to our own page whatever the query asks for, so this is no open redirect.
    [Get("sign-in/{edition}/i/oauth2/authorize", Access.Web)]
    static Reply Authorise(string edition)
    {
        var lang = LangOf(edition);
        return Page.Of($"""
            <h1>{Text(Heading, lang)}</h1>
            <div class="panel"><p>{Text(Warning, lang)}</p></div>
            <form action="/sign-in/{edition}/done">
            <p><input id="name" name="name" required maxlength="{LongestName}" placeholder="{Text(Name, lang)}"></p>
            <button class="main">{Text(Allow, lang)}</button>
            </form>
            <a class="button" href="/sign-in/{edition}/done">{Text(Deny, lang)}</a>
            """);
    }

    [Get("sign-in/{edition}/done", Access.Web)]
    static Reply Done(string edition, string name = "") => Page.Of($"""
        <p class="center">{Text(Returning, LangOf(edition))}</p>
        <script>zendrel.postMessage("{CredentialFor(Provider.X, name)}");</script>
        """);

    [Get("sign-in/credential/{provider}", Access.Web)]
    static Reply Credential(string provider, string name)
    {
        Require(Enum.GetNames<Provider>().Contains(provider));
        return new Reply(Encoding.UTF8.GetBytes(CredentialFor(Enum.Parse<Provider>(provider), name)), "text/plain");
    }

    static string CredentialFor(Provider provider, string name)
    {
        var folded = Encoding.UTF8.GetBytes(name.Trim().ToUpperInvariant());
        return folded.Length == 0 ? "" : $"{provider}.{Convert.ToHexStringLower(SHA256.HashData(folded))}";
    }
}
