namespace Zendrel.Game;

// Components to drop into a scratch layout while working on sound, emblems, texts or effects.

public sealed class TestAudio : Component
{
    public string bgmName = "";

    public void PlayBGM() => AudioManager.PlayBGM(bgmName, 1);
}

public sealed class TestEmblemSetter : Component
{
    public LeagueType leabue;

    protected override void Start() => Node.Require<Emblem>().SetLeague(leabue);
}

public sealed class TestLocalize : Component
{
    public static void Test() => Debug.Log(Environment.StackTrace);

    protected override void Start() => Test();
}

public sealed class TestShader : Component
{
    /// <summary>The effect's SkSL source.</summary>
    public string shader = "";

    protected override void Start() => Node.Require<Image>().Material = new Material(shader);
}
