namespace Vurodi.Game;

// The hero panel, and the star grades that raise the cap of the drill.
public sealed partial class ScenePlayUI
{
    private const int HighestStar = 20;
    private const int PerfectGradeUpPercent = 7;

    private readonly Panel panelHero = new("Panel Hero", Depth.Window);
    private readonly Toggle[] togHeroTab = [Switchable("Sprite Tab Drill"), Switchable("Sprite Tab GradeUp")];
    private readonly StarRow sprDrillStar = new(starSize: 72);
    private readonly Sprite sprDrillStarProg = Fill(Palette.Exp);
    private readonly Label lblDrillStarProg = Text(Styles.SmallOutlined);
    private readonly Label lblDrillStatBasic = Text(Styles.Value with { Size = 34, LineSpacing = 1.7f });
    private readonly Label lblDrillStatPlus = Text(Styles.Value with { Size = 34, LineSpacing = 1.7f, Color = Palette.Gold });
    private readonly Label lblDrillStatMax = Text(Styles.Body with { LineSpacing = 1.7f * 34 / 30 });
    private readonly Label lblDrillPrice1 = Text(Styles.Value), lblDrillPrice10 = Text(Styles.Value);
    private readonly Label lblDrillResultPrice1 = Text(Styles.Value), lblDrillResultPrice10 = Text(Styles.Value);
    private readonly Label lblDrillStarHeroGem = Text(Styles.Value), lblDrillStarBouquet = Text(Styles.Value);
    private readonly Label lblGradeUpMaxNext = Text(Styles.Value);

    private ref int HeroStar => ref kvoCommon.CHAR_STAR[HeroIdx];

    public void TogglePanelHero(bool flag)
    {
        if (flag) LoadHeroDrillUI();
        ShowModal(panelHero, flag);
    }

    public void TogglePanelHeroDO() => SlideOutModal(panelHero);

    public void LoadHeroDrillUI()
    {
        var (state, progress, needed) = (kvoCommon, kvoCommon.CHAR_STAR_PROG[HeroIdx], Balance.GetDrillStarProg(HeroStar));
        var (cap, nextCap) = (Balance.GetDrillMaxStatAdd(HeroStar), Balance.GetDrillMaxStatAdd(Math.Min(HeroStar + 1, HighestStar)));
        sprDrillStar.Show(HeroStar);
        (sprDrillStarProg.FillAmount, lblDrillStarProg.Text) = ((float)progress / needed, $"{progress:N0} / {needed:N0}");

        int[] basics = [state.STR_FINAL, state.DEX_FINAL, state.INT_FINAL, state.VIT_FINAL];
        lblDrillStatBasic.Text = string.Join('\n', basics.Select((value, stat) => $"[ff4727]◆ {Balance.INVEN_PRIMARY_TYPE(stat)} : [00ff00]{value:N0}"));
        lblDrillStatPlus.Text = string.Join('\n', DrilledStats.Select(drilled => $"{drilled[HeroIdx]:+#,0;-#,0;0}"));
        lblDrillStatMax.Text = string.Join('\n', basics.Select(_ => $"({Lang.Pick("최대성장", "Max")}: 100[00ffea] +{cap:N0}[ffffff])"));

        lblDrillPrice1.Text = lblDrillResultPrice1.Text = $"{DrillPrice:N0}";
        lblDrillPrice10.Text = lblDrillResultPrice10.Text = $"{LongDrillTries * DrillPrice:N0}";
        (lblDrillStarHeroGem.Text, lblDrillStarBouquet.Text) = ($"{GetLootAmount(LootId.HeroGem):N0}", $"{GetLootAmount(LootId.Bouquet):N0}");
        lblGradeUpMaxNext.Text = Lang.Pick(
            $"현재 단계 : [00ffea]+{cap:N0}  [ffb426]>  [ffffff]다음 단계 : [00ffea]+{nextCap:N0}",
            $"Max Now : [00ffea]+{cap:N0}  [ffb426]>  [ffffff]Max Next : [00ffea]+{nextCap:N0}");
    }

    public void HeroDrillStarUp(bool isHeroGem)
    {
        var mayUse = isHeroGem
            ? HasLoot(LootId.HeroGem, 1, "영웅승급석 부족", "Not Enough Hero Gem") && HasStarsLeft()
            : HasStarsLeft() && HasLoot(LootId.Bouquet, 1, "미지의꽃다발 부족", "Not Enough Mysterious Bouquet");
        if (!mayUse) return;

        SpendLoot(isHeroGem ? LootId.HeroGem : LootId.Bouquet, 1);
        CountQuest(Quest.HeroGem);
        var isPerfect = Balance.Rolls(PerfectGradeUpPercent);
        var gain = (isHeroGem ? 50 : 100) * (isPerfect ? 3 : 1);
        AddTextItem(Lang.Pick($"[e469ff]승급경험치 +{gain}", $"[e469ff]Grade-up EXP +{gain}"));

        if ((kvoCommon.CHAR_STAR_PROG[HeroIdx] += gain) >= Balance.GetDrillStarProg(HeroStar)) RaiseStar();
        else if (isPerfect) Say(VOICE_TAG.PERFECT);
        else Play(SFX_TAG.GOLD_SPEND);
        LoadHeroDrillUI();
    }

    private bool HasStarsLeft() => HeroStar < HighestStar || Refuse(VOICE_TAG.NEGATIVE, MAX_UPGRADE_KOR, MAX_UPGRADE_ENG);

    private void RaiseStar()
    {
        kvoCommon.CHAR_STAR_PROG[HeroIdx] -= Balance.GetDrillStarProg(HeroStar++);
        myAHL.showFX_HeroBuff(HERO_BUFF.POWER_UP);
        myAHL.showHeroStarUp();
        Play(SFX_TAG.CHAR_LEVELUP);
    }
}
