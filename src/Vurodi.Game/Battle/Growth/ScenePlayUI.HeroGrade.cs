/*
 * Shows the hero panel and raises the hero's star grade. HeroDrillStarUp spends one item, turns it
 * into progress and calls RaiseStar when the requirement is met, then redraws both pages. Stars
 * and progress are kept per hero in kvoCommon and reached through ref properties by HeroIdx, so
 * the code always works on the current hero. A higher star matters to the drill, whose FinishDrill
 * caps each statistic by it.
 */
namespace Vurodi.Game;

// The hero panel, and the star grades that raise the cap of the drill.
public sealed partial class ScenePlayUI
{
    private const int HighestStar = 20;
    /// <summary>
    /// A perfect use triples the points: 50 becomes 150 and 100 becomes 300.
    /// </summary>
    private const int PerfectGradeUpPercent = 7, PerfectGradeUpFactor = 3;
    private const int DrillTab = 0, GradeUpTab = 1;

    private readonly Panel panelHero = new("Panel Hero", Depth.Window);
    private readonly Toggle[] togHeroTab = [Switchable("Sprite Tab Drill"), Switchable("Sprite Tab GradeUp")];
    private readonly StarRow sprDrillStar = new(starSize: 72);
    private readonly Sprite sprDrillStarProg = Fill(Palette.Exp);
    private readonly Label lblDrillStarProg = Text(Styles.SmallOutlined);
    private readonly Label lblDrillStatBasic = Text(Styles.Value with { Size = 34, LineSpacing = 1.7f });
    private readonly Label lblDrillStatPlus = Text(Styles.Value with { Size = 34, LineSpacing = 1.7f, Color = Palette.Gold });
    /// <summary>
    /// The factor 34 / 30 lets size 30 text keep pace with the size 34 columns beside it: 30 × 1.7
    /// × 34 / 30 and 34 × 1.7 both give 57.8.
    /// </summary>
    private readonly Label lblDrillStatMax = Text(Styles.Body with { LineSpacing = 1.7f * 34 / 30 });
    private readonly Label lblDrillPrice1 = Text(Styles.Value), lblDrillPrice10 = Text(Styles.Value);
    private readonly Label lblDrillResultPrice1 = Text(Styles.Value), lblDrillResultPrice10 = Text(Styles.Value);
    private readonly Label lblDrillStarHeroGem = Text(Styles.Value), lblDrillStarBouquet = Text(Styles.Value);
    private readonly Label lblGradeUpMaxNext = Text(Styles.Value);

    /// <summary>
    /// Returned by ref, so that HeroStar++ and the changes to HeroStarProgress write straight into
    /// the saved arrays.
    /// </summary>
    private ref int HeroStar => ref kvoCommon.CHAR_STAR[HeroIdx];

    private ref int HeroStarProgress => ref kvoCommon.CHAR_STAR_PROG[HeroIdx];

    public void TogglePanelHero(bool flag)
    {
        if (flag) LoadHeroDrillUI();
        ShowModal(panelHero, flag);
    }

    public void TogglePanelHeroDO() => SlideOutModal(panelHero);

    public void LoadHeroDrillUI()
    {
        ShowDrillPage();
        ShowGradeUpPage();
    }

    public void HeroDrillStarUp(bool isHeroGem)
    {
        // The && decides which refusal is heard when both checks fail: the missing gem for one
        // button, the highest star for the other.
        var mayUse = isHeroGem
            ? HasLoot(LootId.HeroGem, 1, "영웅승급석 부족", "Not Enough Hero Gem") && HasStarsLeft()
            : HasStarsLeft() && HasLoot(LootId.Bouquet, 1, "미지의꽃다발 부족", "Not Enough Mysterious Bouquet");
        if (!mayUse) return;

        var lootId = isHeroGem ? LootId.HeroGem : LootId.Bouquet;
        SpendLoot(lootId, 1);
        CountQuest(Quest.HeroGem);
        var isPerfect = Balance.Rolls(PerfectGradeUpPercent);
        var gain = GradeUpPoints(lootId) * (isPerfect ? PerfectGradeUpFactor : 1);
        AddTextItem(Lang.Pick($"[e469ff]승급경험치 +{gain}", $"[e469ff]Grade-up EXP +{gain}"));

        // At most one star is raised per use. Progress beyond it is kept, and if that already
        // meets the next requirement, the star still waits for the next use.
        HeroStarProgress += gain;
        if (HeroStarProgress >= Balance.GetDrillStarProg(HeroStar)) RaiseStar();
        else if (isPerfect) Say(VOICE_TAG.PERFECT);
        else Play(SFX_TAG.GOLD_SPEND);
        LoadHeroDrillUI();
    }

    private static int GradeUpPoints(int lootId) => lootId == LootId.HeroGem ? 50 : 100;

    private void ShowDrillPage()
    {
        int[] basics = [kvoCommon.STR_FINAL, kvoCommon.DEX_FINAL, kvoCommon.INT_FINAL, kvoCommon.VIT_FINAL];
        // The 100 is fixed text and only the addition follows the star; the limit that is enforced
        // comes from GetDrillMaxStat in FinishDrill.
        var cap = $"({Lang.Pick("최대성장", "Max")}: 100[00ffea] +{Balance.GetDrillMaxStatAdd(HeroStar):N0}[ffffff])";
        lblDrillStatBasic.Text = Lines(stat => $"[ff4727]◆ {Balance.INVEN_PRIMARY_TYPE(stat)} : [00ff00]{basics[stat]:N0}");
        // Three formats for positive, negative and zero: +1,200, -5 and a bare 0.
        lblDrillStatPlus.Text = Lines(stat => $"{DrilledStats[stat][HeroIdx]:+#,0;-#,0;0}");
        lblDrillStatMax.Text = Lines(_ => cap);
        // Page and report have separate price labels, set together so that they cannot differ.
        lblDrillPrice1.Text = lblDrillResultPrice1.Text = $"{DrillPrice:N0}";
        lblDrillPrice10.Text = lblDrillResultPrice10.Text = $"{LongDrillTries * DrillPrice:N0}";

        static string Lines(Func<int, string> line) => string.Join('\n', Many(GearDataItem.PrimarySlots, line));
    }

    private void ShowGradeUpPage()
    {
        var needed = Balance.GetDrillStarProg(HeroStar);
        sprDrillStar.Show(HeroStar);
        // The cast comes before the division, which keeps the fraction: 50 of 200 fills 0.25 of
        // the bar.
        sprDrillStarProg.FillAmount = (float)HeroStarProgress / needed;
        lblDrillStarProg.Text = $"{HeroStarProgress:N0} / {needed:N0}";
        lblDrillStarHeroGem.Text = $"{GetLootAmount(LootId.HeroGem):N0}";
        lblDrillStarBouquet.Text = $"{GetLootAmount(LootId.Bouquet):N0}";

        var cap = Balance.GetDrillMaxStatAdd(HeroStar);
        // Clamped so the lookup never goes past the last star; at 20 both figures are the same.
        var nextCap = Balance.GetDrillMaxStatAdd(Math.Min(HeroStar + 1, HighestStar));
        lblGradeUpMaxNext.Text = Lang.Pick(
            $"현재 단계 : [00ffea]+{cap:N0}  [ffb426]>  [ffffff]다음 단계 : [00ffea]+{nextCap:N0}",
            $"Max Now : [00ffea]+{cap:N0}  [ffb426]>  [ffffff]Max Next : [00ffea]+{nextCap:N0}");
    }

    private bool HasStarsLeft() => HeroStar < HighestStar || Refuse(VOICE_TAG.NEGATIVE, MAX_UPGRADE_KOR, MAX_UPGRADE_ENG);

    private void RaiseStar()
    {
        // The requirement depends on the star, so it must be subtracted before the star goes up.
        // With 230 points against 200, 30 carry over.
        HeroStarProgress -= Balance.GetDrillStarProg(HeroStar);
        HeroStar++;
        myAHL.showFX_HeroBuff(HERO_BUFF.POWER_UP);
        myAHL.showHeroStarUp();
        Play(SFX_TAG.CHAR_LEVELUP);
    }
}
