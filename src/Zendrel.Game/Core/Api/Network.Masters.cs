namespace Zendrel.Game;

// The reference data, and the state of the service as a whole.
public sealed partial class Network
{
    /// <summary>
    /// Fetches every master table. Later requests quote its version, so that the server can tell when it is stale.
    /// </summary>
    public void GetMasterData(Action<ResMasters>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        Call("GET", "masters", null, Read, onSuccess, onFail, onCommon, compress: true);

        ResMasters Read(IDownloadHandable reply)
        {
            var masters = reply.Read<ResMasters>();
            masterVersion = masters.master_version;
            return masters;
        }
    }

    /// <summary>Yields the codes of the cards that are not in use and of those that are sold out.</summary>
    public async Task<(HashSet<int> Disabled, HashSet<int> Soldout)> GetNotUsedCardIdsAsync()
    {
        var res = (await SendAsync("GET", "album", null)).Read<ResNotUsedCardIds>();
        return ([.. res.card_code_list], [.. res.soldout_list]);
    }

    /// <summary>Fails with <see cref="NetworkFailReason.MAINTENANCE"/> while the server is under maintenance.</summary>
    public async Task MaintenanceNowAsync()
    {
        var res = (await SendAsync("GET", "maintenance", null)).Read<ResMaintenance>();
        if (res.maintenance)
            throw new NetworkFailException(new NetworkFailReason(NetworkFailReason.MAINTENANCE, null));
    }

    /// <summary>The cards that the album leaves out, and those that are sold out.</summary>
    public sealed class ResNotUsedCardIds
    {
        public List<int> card_code_list = [];
        public List<int> soldout_list = [];
    }

    /// <summary>Whether the server is under maintenance.</summary>
    public sealed class ResMaintenance
    {
        public bool maintenance;
    }
}
