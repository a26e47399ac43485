namespace Vurodi.Game;

/// <summary>Shakes a floating text when it is shown, and then moves it to a fixed height.</summary>
public abstract class ShakeThenSettle(float seconds, float height) : Component
{
    private const float Strength = 1.5f;

    public void NextStep() => Node.MoveY(height, seconds).Eased(Ease.InCubic);

    protected override void OnEnable() => Node.ShakeScale(seconds, Strength).OnComplete(NextStep);
}

/// <summary>The motion of a loud text.</summary>
public sealed class Dt_AHL_Text() : ShakeThenSettle(seconds: 0.5f, height: 50);

/// <summary>The motion of the skill-unlock popup.</summary>
public sealed class Dt_AHL_Text_SkillUnlock() : ShakeThenSettle(seconds: 1, height: -250);

/// <summary>Lets a floating text drift to a fixed height.</summary>
public sealed class Dt_AHL_Text_Calm : Component
{
    public const float RisesTo = 150;

    protected override void OnEnable() => Node.MoveY(RisesTo, 1.5f).Eased(Ease.InQuad);
}
