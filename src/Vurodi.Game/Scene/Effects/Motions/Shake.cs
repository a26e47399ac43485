namespace Vurodi.Game;

/// <summary>Jitters its object left and right. Each shake ends a step aside, and the next one ends back again.</summary>
public sealed class Shake : Component
{
    private const int time = 5;
    private const float Step = 0.03f * Canvas.WorldUnit;
    private const float StepSeconds = 0.05f;

    private bool flag;

    public void DoShake() => StartRoutine(takeAction());

    private IEnumerable<Wait> takeAction()
    {
        var began = Clock.Time;
        for (var step = 1; step <= time; step++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.Rotation));
            Node.Position += new Vector2(cos, sin) * (flag ? -Step : Step);
            flag = !flag;
            yield return Wait.UntilTime(began + step * StepSeconds);
        }
    }
}
