using static System.FormattableString;

namespace Zendrel.Game;

// The account: making it, closing it, and carrying it to another device through a social sign-in.
public sealed partial class Network
{
    /// <summary>Makes a new account and yields its token, which the caller stores.</summary>
    public void CreateUser(Action<string>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        Call("POST", "profile", null, Read, onSuccess, onFail, onCommon);

        string Read(IDownloadHandable reply)
        {
            var user = ReadUser(reply);
            uid = user.token;
            Debug.Log($"ResUser.user_code = {user.user_code}");
            return user.token;
        }
    }

    public void CloseAccount(Action? onSuccess, OnFailAction onFail) =>
        Call("GET", "close_account", null, onSuccess, onFail, null, keyed: true);

    public void GetTutorialProgress(Action<int>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("tutorial", (ResTutorial res) => res.tutorial_progress, onSuccess, onFail, onCommon);

    /// <summary>Yields the services that the account is linked to.</summary>
    public void GetSNSLink(Action<List<SNSType>>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("sns", (ResSNS res) => res.sns_codes, onSuccess, onFail, onCommon);

    public void LinkToSNS(
        SNSType snsType, string token, string? secret, Action onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var request = new ReqSNSAuth
        {
            sns_code = snsType,
            access_token = token,
            access_token_secret = snsType == SNSType.Twitter ? secret : null,
        };
        Call("POST", "sns", RecordJson.Write(request), onSuccess, onFail, onCommon);
    }

    public void UnlinkToSNS(SNSType snsType, Action onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("DELETE", Invariant($"sns/{(int)snsType}"), null, onSuccess, onFail, onCommon);

    /// <summary>Yields the user token of the account that the sign-in is linked to.</summary>
    public void GetTokenWithLinkedSns(
        SNSType snsType, string token, string? secret,
        Action<string> onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var path = Invariant($"sns/{(int)snsType}?access_token={Uri.EscapeDataString(token)}");
        if (snsType == SNSType.Twitter)
            path += $"&access_token_secret={Uri.EscapeDataString(secret ?? "")}";

        // A handover hands out a new token, so it carries its attempt's key like any change.
        Call("GET", path, null, reply => ReadUser(reply).token, onSuccess, onFail, onCommon, keyed: true);
    }

    /// <summary>
    /// Tells the server where to push messages. With no token there is nothing to tell, which is no failure.
    /// </summary>
    public void SendPushToken(string? pushToken, Action onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        if (string.IsNullOrEmpty(pushToken))
        {
            Debug.Log("SendPushToken: Can't get push token");
            onSuccess();
            return;
        }

        var request = new ReqSendToken { push_token = pushToken };
        Call("PUT", "token", RecordJson.Write(request), onSuccess, onFail, onCommon);
    }

    /// <summary>Sends the contact form.</summary>
    public void Inquiry(
        string type, string mailAddress, string message,
        Action? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var request = new ReqInquiry { inquiry_type = type, email = mailAddress, inquiry_message = message };
        Call("POST", "inquiry", RecordJson.Write(request), onSuccess, onFail, onCommon);
    }

    static ResUser ReadUser(IDownloadHandable reply)
    {
        // Callers store the token over the one they have, so an empty one would lose the account.
        var user = reply.Read<ResUser>();
        return user.token == "" ? throw new NetworkFailException(NetworkFailReason.ClientError()) : user;
    }

    /// <summary>How far the player has come in the tutorial.</summary>
    public sealed class ResTutorial
    {
        public int tutorial_progress;
    }

    /// <summary>The services that the account is linked to.</summary>
    public sealed class ResSNS
    {
        public List<SNSType> sns_codes = [];
    }

    /// <summary>A sign-in to link. Only one service has a secret beside its token.</summary>
    public sealed class ReqSNSAuth
    {
        public SNSType sns_code;
        public string access_token = "";
        public string? access_token_secret;
    }

    /// <summary>The device's address for push messages.</summary>
    public sealed class ReqSendToken
    {
        public string push_token = "";
    }

    /// <summary>A filled-in contact form.</summary>
    public sealed class ReqInquiry
    {
        public string inquiry_type = "";
        public string email = "";
        public string inquiry_message = "";
    }
}
