namespace Zendrel.Art;

/// <summary>Paints an athlete, with the middle of the helmet at the origin.</summary>
sealed partial class Figure(SKCanvas canvas, AthleteLook look, Lighting lighting, float time = 0)
{
    public void Draw(Pose pose)
    {
        using var scope = canvas.At(0, Loop.Swing(time) * 4, pose == Pose.Bust ? 1 : .8f);
        canvas.Mirrored(() => canvas.Fill("M0 150L96 168L250 262L290 620H0Z", look.Colors.Deep));
        DrawHead();
    }

    public void DrawHead(float turn = 0)
    {
        canvas.Outlined(Oval(0, 0, 118, 150), Ink.Down(look.Colors.Main, look.Colors.Deep), Outline, 5);
        canvas.Neon(Svg($"M{turn - 80} 0h160"), lighting == Lighting.Neon ? Pink : look.Colors.Glow, 20);
    }
}
