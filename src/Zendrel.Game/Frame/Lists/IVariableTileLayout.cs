namespace Zendrel.Game;

/// <summary>The shape of a child of a <see cref="VariableTileLayoutGroup"/>.</summary>
public interface IVariableTileLayout
{
    /// <summary>The lanes that it spans; 0 or less, or more than there are, means all of them.</summary>
    int Occupation { get; }

    /// <summary>Width over height; when negative, <see cref="Size"/> gives the length instead.</summary>
    float Aspect { get; }

    float Size { get; }
}

/// <summary>A tile's content, which is held only while the tile is in sight.</summary>
public interface IVariableTileLayoutGroupItem
{
    /// <summary>The tile has come into sight: put up something cheap.</summary>
    void SetReady();

    /// <summary>Show the full content, or release it.</summary>
    void SetVisible(bool visible);
}
