/*
 * Shows the current hero's portrait, name, level, XP, HP and MP from kvoCommon, and covers
 * features the hero's level does not reach. UPDATE_HERO_PROFILE refreshes everything about the
 * hero and relies on UPDATE_HERO_LV_XP_HP_MP for the numbers and bars. That method can also write
 * full HP and MP into the state, so it is more than a display call. The level covers are separate:
 * LevelBlocker builds them and CheckLevelBlocker switches them.
 */
namespace Vurodi.Game;

// The hero's face, name, level and bars.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// The blood splatter shows below this share of full HP: 150 of 1000 brings it up, 250 of 1000
    /// clears it.
    /// </summary>
    private const float LowHpShare = 0.2f;

    /// <summary>
    /// Indexed by HeroIdx, so the order must match the heroes' numbers.
    /// </summary>
    internal static readonly string[] ProfileFaces = ["profile_mage", "profile_dusk", "profile_hunter"];
    /// <summary>
    /// One index picks the level here, the cover in goLevelBlocker and the text in
    /// lang.levelBlocker, so all three must keep the same order.
    /// </summary>
    private static readonly int[] BlockerLevels = [9, 12, 21, 15, 15];

    private readonly Sprite sprCharFace = new();
    private readonly Label lblCharName = Text(Styles.Value with { Size = 36 });
    private readonly Label lblCharLv = Text(Styles.Value);
    private readonly Label lblCharXP = Text(Styles.SmallOutlined);
    private readonly Label lblCharHP = Text(Styles.SmallOutlined);
    private readonly Label lblCharMP = Text(Styles.SmallOutlined);
    private readonly Label lblCharacterHP = Text(Styles.SmallOutlined);
    private readonly Sprite sprCharXp = Fill(Palette.Exp);
    private readonly Sprite sprCharHP = Fill(Palette.Hp);
    private readonly Sprite sprCharMP = Fill(Palette.Mp);
    private readonly Sprite sprCharacterHP = Fill(Palette.Hp);
    private readonly Sprite goBloodSplatter = new Sprite("blood_splatter").Hidden();
    private readonly Widget[] goLevelBlocker = [.. BlockerLevels.Select(_ => new Widget("Level Blocker"))];

    public void UPDATE_HERO_PROFILE()
    {
        sprCharFace.SpriteName = ProfileFaces[HeroIdx];
        // Refills HP and MP in the state as well, so calling this during a fight heals the hero.
        UPDATE_HERO_LV_XP_HP_MP(refill: true);
        lblCharName.Text = HasName ? ColorTags.Escape(kvoCommon.CHAR_NAME) : "NONAME";
    }

    public void UPDATE_HERO_LV_XP_HP_MP(bool refill)
    {
        var state = kvoCommon;
        var xpShare = Balance.CharacterXP();
        lblCharLv.ShowFitted(state.HeroLevel.ToString());
        lblCharXP.ShowFitted($"{state.XP[HeroIdx]:N0} / {Balance.CharacterRequiredXP():N0} ({xpShare * 100:F1}%)");
        sprCharXp.FillAmount = xpShare;

        // Must come before the two calls below, which read HP and MP back from the state.
        if (refill) (state.HP, state.MP) = (state.HPMAX_FINAL, state.MPMAX_FINAL);
        ShowHeroHp();
        ShowHeroMp();
    }

    public void EnableBloodSplatter(bool flag) => goBloodSplatter.SetActive(flag);

    public void CheckLevelBlocker()
    {
        // The required level itself is enough: at level 12 the covers for 9 and 12 go and those
        // for 21, 15 and 15 stay.
        foreach (var (i, level) in BlockerLevels.Index()) goLevelBlocker[i].SetActive(kvoCommon.HeroLevel < level);
    }

    private void ShowHeroHp()
    {
        var (hp, most) = (kvoCommon.HP, kvoCommon.HPMAX_FINAL);
        // The cast makes this a fractional division even when HP is a whole number.
        var share = (float)hp / most;
        EnableBloodSplatter(share < LowHpShare);
        sprCharacterHP.FillAmount = sprCharHP.FillAmount = share;
        lblCharacterHP.Text = lblCharHP.Text = $"{hp:N0} / {most:N0}";
    }

    private void ShowHeroMp()
    {
        sprCharMP.FillAmount = kvoCommon.MP / kvoCommon.MPMAX_FINAL;
        lblCharMP.Text = $"{kvoCommon.MP:N0} / {kvoCommon.MPMAX_FINAL:N0}";
    }

    /// <summary>The cover over a feature that needs a level. Clicks pass through it, to be refused with a toast.</summary>
    private Widget LevelBlocker(int index, float width, float height)
    {
        var needed = Caption($"Lv.{BlockerLevels[index]} or higher", lang.levelBlocker, index, Styles.Outlined);
        // Returns the same widget that CheckLevelBlocker switches. Build each index once, since a
        // second call would add another shade and caption to it.
        return goLevelBlocker[index].With(
            new Box { CornerRadius = 12 }.Sized(width, height).Colored(Palette.Night.WithAlpha(0.78f)),
            new Amount("icon_lock", needed, MathF.Min(width, 360), 56));
    }
}
