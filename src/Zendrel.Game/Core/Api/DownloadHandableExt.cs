namespace Zendrel.Game;

/// <summary>Reads replies into their records.</summary>
public static class DownloadHandableExt
{
    public static T Read<T>(this Network.IDownloadHandable reply) => RecordJson.Read<T>(reply.text);
}
