namespace Vurodi.Game;

/// <summary>A small bump when its object is shown.</summary>
public sealed class Dt_Popup_Punch : Component
{
    protected override void OnEnable()
    {
        Node.RewindTweens();
        Node.PunchScale(new Vector2(0.1f), 0.3f);
    }
}

/// <summary>A pause, then a great swell and back, and then a next step.</summary>
public abstract class LongPunch : Component
{
    private const float Seconds = 0.5f;

    public abstract void NextStep();

    protected static void PlayWindowSound() => ScenePlaySFX.Instance.Play_SFX(SFX_TAG.WINDOW_OPEN);

    protected void Punch() => Node.PunchScale(new Vector2(3), Seconds).From().Eased(Ease.OutQuad).Delayed(Seconds)
        .OnComplete(NextStep);
}

/// <summary>Swells when its object is shown, and ends with a sound.</summary>
public sealed class Dt_Popup_Punch_Long : LongPunch
{
    public override void NextStep() => PlayWindowSound();

    protected override void OnEnable() => Punch();
}

/// <summary>The second of suspense between paying for an enhancement and learning how it went.</summary>
public sealed class Dt_Popup_Punch_EquipUpg : LongPunch
{
    public void ShowFX()
    {
        Node.RewindTweens();
        Punch();
        PlayWindowSound();
    }

    public override void NextStep() => ScenePlayUI.Instance.UpgradeGearResult();
}

/// <summary>Narrows its object and lets it back, once, when it is shown.</summary>
public sealed class Dt_Scale_Horizontal : Component
{
    protected override void OnEnable() => Node.ScaleX(0.8f, 0.2f).BackAndForth(2);
}

/// <summary>Keeps its object pulsing in height.</summary>
public sealed class Dt_Scale_Vertical : Component
{
    protected override void OnEnable()
    {
        Node.RewindTweens();
        Node.ScaleY(0.5f, 0.2f).BackAndForth();
    }
}
