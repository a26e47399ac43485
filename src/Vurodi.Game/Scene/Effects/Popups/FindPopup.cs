namespace Vurodi.Game;

/// <summary>A piece of loot or a jewel, held up in a halo.</summary>
public sealed class FindPopup : Widget
{
    private const float Lifetime = 1.5f;

    /// <summary>What it covers around its position at the height of its punch.</summary>
    public static readonly Area Extent = Area.Around(Vector2.Zero, new Vector2(160));

    private readonly Sprite icon = new();

    public FindPopup() => this
        .With(new EffectView(EffectClips.Halo), icon.Sized(124).Carrying(new Dt_Popup_Punch()))
        .Carrying(new Dt_AHL_Text_Calm())
        .Carrying(new FadeAway(Lifetime));

    public void Show(string sprite) => icon.SpriteName = sprite;
}
