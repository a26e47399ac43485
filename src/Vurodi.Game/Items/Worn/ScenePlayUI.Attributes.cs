/*
 * Turns the current hero's totals into the texts of the attribute labels. ShowHeroInInventory sets
 * what depends on the hero alone: figure, damage caption and icon colours. ShowAttributes
 * refreshes the heading and the numbers, pairing the labels with AttributeTexts by position. It
 * reads totals that are already worked out, so LoadInvenLGears calls it after SumUpEquipment.
 */
namespace Vurodi.Game;

// The hero's attributes under the worn gear.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Must equal the number of texts from AttributeTexts. Zip stops at the shorter side, so a
    /// mismatch would raise no error and leave labels or texts over.
    /// </summary>
    private const int AttributeCount = 39;

    private static readonly Color AttackBlue = Color.Rgb(0x00caff), AttackRed = Color.Rgb(0xff4727);
    private static readonly Color StatYellow = Color.Rgb(0xffe300), StatViolet = Color.Rgb(0xf172ff);

    internal readonly Label[] lblInvenLAttr = Texts(AttributeCount, Styles.Value with { Size = 26 });

    private readonly Label lblStatDmg = Text(Styles.Muted);
    /// <summary>
    /// Both defences use the same picture, so colour alone tells them apart: each triple in
    /// ShowHeroInInventory gives one of them violet and the other yellow.
    /// </summary>
    private readonly Sprite sprStatDmg = new("stat_attack"), sprStatDEF = new("stat_defence"), sprStatMDEF = new("stat_defence");
    private readonly Figure inventoryHero = new();
    private readonly Label lblInventoryHero = Text(Styles.Heading with { Size = 32 });

    private void ShowHeroInInventory()
    {
        inventoryHero.Recipe = HeroArt.Figures[HeroIdx];
        inventoryHero.Controller = HeroArt.Controllers[HeroIdx];
        lblStatDmg.Text = HeroIdx == Hero.Mage ? Lang.Pick("마법공격:", "Magical Attack:") : Lang.Pick("물리공격:", "Physical Attack:");
        (sprStatDmg.Color, sprStatDEF.Color, sprStatMDEF.Color) = OfHero(
            (AttackBlue, StatViolet, StatYellow),
            (AttackRed, StatViolet, StatYellow),
            (StatYellow, StatYellow, StatViolet));
    }

    private void ShowAttributes()
    {
        lblInventoryHero.Text = $"Lv.{kvoCommon.HeroLevel}  {Balance.HERO_NAME(HeroIdx)}";
        foreach (var (label, text) in lblInvenLAttr.Zip(AttributeTexts(kvoCommon, HeroIdx))) label.ShowFitted(text);
    }

    private static string[] AttributeTexts(KvoCommon hero, int index)
    {
        // Positions are the label indices: 0 battle power, 1 to 4 the drilled attributes, 5 and 6
        // HP and MP, 7 the attack range, 8 to 13 the ratings, 14 to 19 the shares, 20 to 23 extra
        // damage, 24 to 30 buffs, 31 to 38 debuffs. An entry put in the middle shifts those after
        // it.
        return
        [
            $"{hero.BATTLE_POWER:N0}",
            Drilled(hero.STR_FINAL, hero.CHAR_STR[index]), Drilled(hero.DEX_FINAL, hero.CHAR_DEX[index]),
            Drilled(hero.INT_FINAL, hero.CHAR_INT[index]), Drilled(hero.VIT_FINAL, hero.CHAR_VIT[index]),
            Boosted(hero.HPMAX_BASE, hero.HPMAX_EXTRA), Boosted(hero.MPMAX_BASE, hero.MPMAX_EXTRA),
            $"{hero.ATK_MIN:N0} - {hero.ATK_MAX:N0}",
            Boosted(hero.DEF_BASE, hero.DEF_EXTRA), Boosted(hero.MDEF_BASE, hero.MDEF_EXTRA),
            Boosted(hero.CRI_BASE, hero.CRI_EXTRA), Boosted(hero.RES_BASE, hero.RES_EXTRA),
            Boosted(hero.HIT_BASE, hero.HIT_EXTRA), Boosted(hero.EVA_BASE, hero.EVA_EXTRA),
            .. Shares(hero.BLD_FINAL, hero.CRITDMG_FINAL, hero.ATKSPD_FINAL, hero.REF_FINAL, hero.PEN_FINAL, hero.MPEN_FINAL),
            .. Tenths(hero.EQUIP_ATTR_EXTRA_DMG_FIRE, hero.EQUIP_ATTR_EXTRA_DMG_ICE),
            .. Tenths(hero.EQUIP_ATTR_EXTRA_DMG_POISON, hero.EQUIP_ATTR_EXTRA_DMG_HYPNOSIS),
            .. Shares(hero.XP_BUFF_FINAL, hero.GOLD_BUFF_FINAL, hero.DISMANTLE_FINAL, hero.LUCK_FINAL),
            .. Tenths(hero.EQUIP_ATTR_SEARCHING_BUFF, hero.EQUIP_ATTR_SET_ATK_AGAINST_BOSS, hero.EQUIP_ATTR_SET_SKILL_DMG_BUFF),
            .. Debuffs(hero.EQUIP_ATTR_MOB_ATK_DEBUF, hero.EQUIP_ATTR_MOB_DEF_DEBUF, hero.EQUIP_ATTR_MOB_MDEF_DEBUF),
            .. Debuffs(hero.EQUIP_ATTR_MOB_HPMAX_DEBUF, hero.EQUIP_ATTR_MOB_HIT_DEBUF, hero.EQUIP_ATTR_MOB_EVA_DEBUF),
            .. Debuffs(hero.EQUIP_ATTR_MOB_CRI_DEBUF, hero.EQUIP_ATTR_MOB_RES_DEBUF),
        ];

        // With a value of 1200, a drill of 50 ends in (+50), 0 in (0) and -50 in (-50), since a
        // negative number brings its own sign.
        static string Drilled(int value, int drill) => $"[00ff00]{value:N0} [e469ff]({(drill > 0 ? "+" : "")}{drill:N0})";
        static string Boosted(long value, long extra) => $"[00ff00]{value:N0} [ffff00](+{extra:N0})";
        // Takes fractions: 0.125 becomes 12.5%.
        static IEnumerable<string> Shares(params float[] shares) => shares.Select(share => $"{share * 100:F1}%");
        static IEnumerable<string> Tenths(params float[] options) => options.Select(GearText.Percent);
        // The minus is only put in front of the text, so these options are expected as positive
        // amounts.
        static IEnumerable<string> Debuffs(params float[] options) => Tenths(options).Select(percent => $"-{percent}");
    }
}
