using static Zendrel.Game.EdgeSlideDetector;

namespace Zendrel.Game;

/// <summary>Follows swipes that start at an edge of the screen.</summary>
public interface IEdgeSlideDetectable
{
    /// <summary>Whether it wants swipes now.</summary>
    bool IsEnable { get; }

    /// <summary>The swipe's progress: 0 at its edge, 1 across the screen.</summary>
    void OnSliding(Kind kind, Kind2 kind2, float rate);

    void OnBeginSliding(Kind kind, Kind2 kind2);

    /// <summary>The swipe counts: act on it.</summary>
    void OnSubmitSliding(Kind kind, Kind2 kind2);

    /// <summary>A swipe that counted has run out to the far side.</summary>
    void OnEndSliding(Kind kind, Kind2 kind2);

    /// <summary>A swipe that did not count has returned to its edge.</summary>
    void OnCancelSliding(Kind kind, Kind2 kind2);
}
