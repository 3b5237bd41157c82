namespace Zendrel.Server;

public sealed partial class UserHooks
{
    /// <summary>Counts feats for the missions as if the player had done them. Draws have to be made for real.</summary>
    public void Accomplish(params Feat[] feats) => Change(user => Array.ForEach(feats, feat => Feats.Note(user, feat)));
}
