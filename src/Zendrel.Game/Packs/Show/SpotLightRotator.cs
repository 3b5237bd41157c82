namespace Zendrel.Game;

/// <summary>A spotlight that swings in to the angle that its layout gave it, and away again.</summary>
public sealed class SpotLightRotator : Component
{
    const float EndSeconds = 0.3f;

    /// <summary>The angle at which it is turned away.</summary>
    public float targetRotation;

    float firstRotation;

    Image Light => Node.Require<Image>();

    /// <summary>Swings in every active spotlight on or under a node.</summary>
    public static void On(Node parent) => parent.GetAllInChildren<SpotLightRotator>().ForEach(light => light.Exec());

    public static void Off(Node parent) => parent.GetAllInChildren<SpotLightRotator>().ForEach(light => light.End());

    public void Exec()
    {
        StopMoving();
        Light.FadeTo(1, 0.5f);
        Node.Angle = targetRotation;
        Node.RotateTo(firstRotation, 1).Ease(Ease.OutCubic);
    }

    public void End()
    {
        StopMoving();
        Light.FadeTo(0, EndSeconds);
        Node.RotateTo(targetRotation, EndSeconds);
    }

    protected override void Wake()
    {
        Light.Alpha = 0;
        firstRotation = (Node.Angle % 360 + 360) % 360;
    }

    // A hurried player starts the next swing before the last one is over, and the longer of the two would win.
    void StopMoving()
    {
        Tween.KillAll(Light);
        Tween.KillAll(Node);
    }
}
