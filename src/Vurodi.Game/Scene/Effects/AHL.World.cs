/*
 * Plays celebration effects at places written into the methods that show them. The templates are
 * made once, as fields; the methods pass them to ShowInWorld, which converts world units to canvas
 * units, creates the effect under panelWorld and plays a sound if it was given one. Only
 * showCoolBlueFX goes round that helper, because its caller supplies the position.
 */
namespace Vurodi.Game;

// Celebrations at fixed places, above whatever panel is open.
public sealed partial class AHL
{
    /// <summary>
    /// The smelting effect, shown by showGearSmelt; the clip tells more here than the field's name.
    /// </summary>
    private readonly Template goFXGearLevelUp = Effect("FX Smelt", EffectClips.Smelt);
    private readonly Template goFXUnseal = Effect("FX Unseal", EffectClips.Unseal);
    private readonly Template goFXPadlock = Effect("FX Padlock", EffectClips.Padlock);
    private readonly Template goFXGearChange = Effect("FX Gear Change", EffectClips.GearChange);
    private readonly Template goFXMembershipUp = Effect("FX Membership Up", EffectClips.MembershipFountain);
    private readonly Template goFXMembershipUp2 = Effect("FX Membership Up 2", EffectClips.MembershipCrown);
    private readonly Template goFXHeroStarUp = Effect("FX Hero Star Up", EffectClips.StarUp);
    private readonly Template goFXMagic = Effect("FX Magic", EffectClips.Magic);
    private readonly Template goFXBless = Effect("FX Bless", EffectClips.Bless);
    private readonly Template goFXAbsorb = Effect("FX Absorb", EffectClips.Absorb);
    private readonly Template goFXVurodiUpg = Effect("FX Vurodi Upgrade", EffectClips.VurodiUpgrade);
    /// <summary>
    /// Shown by showEnhanceFail, so this is the counterpart of goFXGearUpgrade, which
    /// showFX_EquipUpgSuccess shows.
    /// </summary>
    private readonly Template goFXEnhanceDestroyed = Effect("FX Enhance Destroyed", EffectClips.Destroyed);
    private readonly Template goFXCoolYellow = Effect("FX Gold", EffectClips.GoldShower);
    private readonly Template goFXGearUpgrade = Effect("FX Gear Upgrade", EffectClips.Enhanced);
    private readonly Template goFXGearUpgradeCoolBlue = Effect("FX Gear Upgrade Cool Blue", EffectClips.CoolBlue);

    public void showUnsealFX() => ShowInWorld(goFXUnseal, 0.839f, -0.825f, SFX_TAG.GEAR_LEVELUP);

    public void showMagicFX() => ShowInWorld(goFXMagic, -0.537f, -0.444f, SFX_TAG.UPGRADE_SUCCESS);

    public void showBlessFX() => ShowInWorld(goFXBless, -0.963f, 0, SFX_TAG.UPGRADE_SUCCESS);

    public void showAbsorbFX() => ShowInWorld(goFXAbsorb, -1.516f, 0.395f, SFX_TAG.UPGRADE_SUCCESS);

    public void showVurodiUpgradeFX() => ShowInWorld(goFXVurodiUpg, 0, 0, SFX_TAG.UPGRADE_SUCCESS);

    public void showGearSmelt() => ShowInWorld(goFXGearLevelUp, -1.493f, 0.555f, SFX_TAG.UPGRADE_SUCCESS);

    public void showMembershipUpFX()
    {
        // One celebration in two effects, each at its own place. Neither call passes a tag, so no
        // sound is played from here.
        ShowInWorld(goFXMembershipUp, 0, -0.7f);
        ShowInWorld(goFXMembershipUp2, -0.538f, -0.826f);
    }

    public void showPadlockFX() => ShowInWorld(goFXPadlock, 0.526f, 0.519f);

    public void showChangeFX() => ShowInWorld(goFXGearChange, -1, 1);

    public void showHeroStarUp() => ShowInWorld(goFXHeroStarUp, -0.722f, -0.085f);

    public void showEnhanceFail() => ShowInWorld(goFXEnhanceDestroyed, 0, -1.6f);

    public void showCoolGoldFX() => ShowInWorld(goFXCoolYellow, 0, 0);

    public void showFX_EquipUpgSuccess() => ShowInWorld(goFXGearUpgrade, -1, 0);

    /// <summary>
    /// The position must already be in canvas units, since it does not pass through
    /// Canvas.FromWorld. World units such as (-1, 0) would put the effect one canvas unit from the
    /// origin.
    /// </summary>
    public void showCoolBlueFX(Vector2 position) => GameObjectUtil.Instantiate(goFXGearUpgradeCoolBlue, position, panelWorld);

    /// <summary>
    /// Null stands for no sound, which keeps it apart from every real tag, even one whose value is
    /// 0.
    /// </summary>
    private void ShowInWorld(Template effect, float x, float y, SFX_TAG? sound = null)
    {
        GameObjectUtil.Instantiate(effect, Canvas.FromWorld(x, y), panelWorld);
        if (sound is { } tag) Play(tag);
    }
}
