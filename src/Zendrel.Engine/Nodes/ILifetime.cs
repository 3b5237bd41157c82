namespace Zendrel.Engine;

/// <summary>A node or a component. After it is destroyed it can still be asked, compared and used as a key.</summary>
public interface ILifetime
{
    bool IsAlive { get; }

    /// <summary>Destroys it at the end of the frame.</summary>
    void Destroy();

    void DestroyNow();
}
