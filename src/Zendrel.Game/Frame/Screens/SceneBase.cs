using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zendrel.Game;

/// <summary>A screen: its links to the root, its arguments, and its say in being left, hidden or popped.</summary>
public class SceneBase : Component
{
    public ZendrelMain zendrelMain = null!;
    public SceneManager sceneManager = null!;
    public Network network = null!;

    /// <summary>What the screen was opened with. It is there before the screen starts.</summary>
    public ArrayList? Args { get; set; }

    /// <summary>Takes the links to the root. Whoever needs them before the start calls it early.</summary>
    public virtual void Initialize()
    {
        var root = Stage.Find(ZendrelMain.RootName)
            ?? throw new InvalidOperationException("The root object is missing.");
        zendrelMain = root.Require<ZendrelMain>();
        sceneManager = root.Require<SceneManager>();
        network = root.Require<Network>();
    }

    /// <summary>Whether going back may leave this screen.</summary>
    public virtual bool CanPopScene() => true;

    /// <summary>Whether it waits on the back stack alive, rather than being loaded again.</summary>
    public virtual bool IsHidableScene() => false;

    /// <summary>True if the screen has dealt with going back itself, and stays.</summary>
    public virtual bool OnBackScene() => false;

    /// <summary>The screen is about to be left. It calls back once, when it is ready.</summary>
    public virtual void OnLeaveScene(Action callback) => callback();

    /// <summary>Reads the argument at a position, if there is one and it is of that type.</summary>
    public bool TryGetArg<T>(int index, [MaybeNullWhen(false)] out T ret)
    {
        if (Args is not null && index < Args.Count && Args[index] is T value)
        {
            ret = value;
            return true;
        }

        ret = default;
        return false;
    }

    protected override void Start() => Initialize();
}
