namespace Vurodi.Game;

// Choosing which of the three heroes to play. The choice takes effect by a reload.
public sealed partial class ScenePlayUI
{
    private const int FirstHeroChosen = 80;

    private readonly Label[] lblCharListLv = Texts(Hero.Count, Styles.SmallOutlined);
    private readonly Sprite[] sprCharListXP = Many(Hero.Count, () => Fill(Palette.Exp));
    private readonly StarRow[] sprCharStar = Many(Hero.Count, () => new StarRow(starSize: 44));
    private readonly Sprite[] goCharSelectFrame = Many(Hero.Count, () => Frame("card_lit", 566, 760).With(Frame("selection", 590, 784)));

    private int tempCurrentCharIdx;

    public void TogglePanelHeroSelect(bool flag)
    {
        ShowModal(panelHeroSelect, flag);
        goTutorial.SetActive(!flag && IsGuideRunning);
        if (flag) LoadLastCharInfo();
    }

    public void TogglePanelHeroSelectDO()
    {
        SlideOutModal(panelHeroSelect);
        goTutorial.SetActive(IsGuideRunning);
    }

    public void LoadLastCharInfo()
    {
        CharacterSelect(HeroIdx);
        foreach (var (hero, level) in kvoCommon.LV.Index())
        {
            lblCharListLv[hero].Text = $"Lv.{level}";
            sprCharListXP[hero].FillAmount = Balance.CharacterXP_Manual(kvoCommon.XP[hero], level);
            sprCharStar[hero].Show(kvoCommon.CHAR_STAR[hero]);
        }
    }

    public void ToggleHeroFrame(int idx)
    {
        foreach (var (hero, frame) in goCharSelectFrame.Index()) frame.SetActive(hero == idx);
    }

    public void CharacterSelect(int idx) => ToggleHeroFrame(tempCurrentCharIdx = idx);

    public void CharacterSelectConfirm()
    {
        var mayChange = !HasChosenHero || (IsFreeForAMode()
            && (tempCurrentCharIdx != HeroIdx || Refuse(VOICE_TAG.NEGATIVE, "이미 플레이 중인 캐릭터임", "It is your current character")));
        if (!mayChange) return;

        // What is pending belongs to the hero who is leaving.
        pending.SettleAll();
        var before = (kvoCommon.FF, HeroIdx);
        (kvoCommon.FF, kvoCommon.CURRENT_CHAR_IDX) = (HasChosenHero ? kvoCommon.FF : FirstHeroChosen, tempCurrentCharIdx);
        if (KvSceneManager.Instance.ReloadScenePlay()) return;

        (kvoCommon.FF, kvoCommon.CURRENT_CHAR_IDX) = before;
        TogglePanelHeroSelect(true);
    }

    private void BuildHeroSelect()
    {
        string[] names = ["Zized Avev [ff6400][INT]", "Dusk Lancer [ff6400][STR]", "Daro Ruzive [ff6400][DEX]"];
        AddSlidingPanel(panelHeroSelect, new DtMove_Bottom_HeroSelect(), Dialog(1860, 1040, Caption("Choose Your Hero", lang.panelHeroSelect, 3), close: null,
            Row(586, Many(Hero.Count, HeroCard)).At(0, 50),
            TextButton("Sprite Select Confirm", Caption("Play", "선택"), Tone.Red, 420, 110).At(0, -420),
            heroSelectClose.At(894, 484)).At(0, -20));

        Button HeroCard(int hero) => Clickable($"Sprite Hero Select {hero + 1}").Sized(566, 760).With(
            Card(566, 760), goCharSelectFrame[hero],
            Icon("portrait_backdrop", 520).At(0, 110),
            new Figure { Recipe = HeroArt.Figures[hero], Controller = HeroArt.Controllers[hero] }.At(-10, -90),
            Caption(names[hero], lang.panelHeroSelect, hero, Styles.Title).Sized(520, 60).At(0, -176),
            sprCharStar[hero].At(0, -250),
            Bar(sprCharListXP[hero], 460, 44, lblCharListLv[hero]).At(0, -316));
    }
}
