namespace Zendrel.Game;

/// <summary>Lets an effect be played as <c>AudioSE.OK.Play()</c>.</summary>
public static class AudioExt
{
    public static void Play(this AudioSE effect) => AudioManager.PlaySE((int)effect);
}
