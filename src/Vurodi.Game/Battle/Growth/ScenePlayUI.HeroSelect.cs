/*
 * Shows the hero selection panel and carries the choice through to a scene reload. Opening it
 * refreshes the cards from the save and marks the current hero. A click on a card moves only the
 * mark and tempCurrentCharIdx; the save is touched on confirmation alone.
 */
namespace Vurodi.Game;

// Choosing which of the three heroes to play. The choice takes effect by a reload.
public sealed partial class ScenePlayUI
{
    private const int FirstHeroChosen = 80;

    private readonly Label[] lblCharListLv = Texts(Hero.Count, Styles.SmallOutlined);
    private readonly Sprite[] sprCharListXP = Many(Hero.Count, () => Fill(Palette.Exp));
    private readonly StarRow[] sprCharStar = Many(Hero.Count, () => new StarRow(starSize: 44));
    /// <summary>
    /// The selection border is a child of the lit card, so one SetActive switches both.
    /// </summary>
    private readonly Sprite[] goCharSelectFrame =
        Many(Hero.Count, () => Frame("card_lit", 566, 760).With(Frame("selection", 590, 784)));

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

    /// <summary>
    /// Starts by selecting HeroIdx again, which drops a pick that was made earlier but not
    /// confirmed.
    /// </summary>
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

    public void CharacterSelect(int idx)
    {
        tempCurrentCharIdx = idx;
        ToggleHeroFrame(idx);
    }

    public void CharacterSelectConfirm()
    {
        // The very first choice skips both tests, so the hero already marked on opening can be
        // confirmed. Later, a switch needs a free game mode and a different hero.
        if (HasChosenHero && !(IsFreeForAMode() && IsAnotherHeroPicked())) return;

        // What is pending belongs to the hero who is leaving.
        pending.SettleAll();
        // Taken before the two writes below, so that a failed reload can put both values back.
        var before = (kvoCommon.FF, HeroIdx);
        if (!HasChosenHero) kvoCommon.FF = FirstHeroChosen;
        kvoCommon.CURRENT_CHAR_IDX = tempCurrentCharIdx;
        if (KvSceneManager.Instance.ReloadScenePlay()) return;

        // The save failed, so this scene goes on with the hero it was built for.
        (kvoCommon.FF, kvoCommon.CURRENT_CHAR_IDX) = before;
        // Opening the panel again runs LoadLastCharInfo, which moves the mark back to the hero
        // still in play.
        TogglePanelHeroSelect(true);
    }

    private bool IsAnotherHeroPicked() =>
        tempCurrentCharIdx != HeroIdx || Refuse(VOICE_TAG.NEGATIVE, "이미 플레이 중인 캐릭터임", "It is your current character");
}
