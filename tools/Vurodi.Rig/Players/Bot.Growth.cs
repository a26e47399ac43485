/*
 * Spends what the hero has gathered on growth, clicking through the same menus a player would. The
 * chores run from Visit, temple first, then skills, then training, and panels are closed after
 * each, so every chore opens its own menu again. Levels and stocks are read from the state before
 * a gated button is clicked, because Click fails the bot over a missing widget, while Spend just
 * stops when its button cannot be reached.
 */
namespace Vurodi.Rig;

// Skills, masteries, the drill and the temple.
public sealed partial class Bot
{
    private const int LevelsPerSkill = 5, GradeUpLevel = 15, TempleLevel = 18, MasteryLevel = 24;
    private const float DrillSeconds = 2.5f;

    private static readonly int[] MainMasteries = [Mastery.Int, Mastery.Str, Mastery.Dex];

    private int[] SkillSlots =>
        State.OfHero(State.SELECTED_SKILL_IDX_1, State.SELECTED_SKILL_IDX_2, State.SELECTED_SKILL_IDX_3);

    /// <summary>
    /// ChooseSkills has to come first: the count of filled slots is the divisor below. With three
    /// filled, turn 7 upgrades slot 1, whose frame is named 2.
    /// </summary>
    private void TendSkills()
    {
        Click("Sprite Menu Skill", "Sprite Tab Skill");
        ChooseSkills();
        if (State.Loot(LootId.SkillStone) > 0)
        {
            var slot = upgradeTurn % SkillSlots.Count(skill => skill != Skill.None);
            Click($"Sprite Skill Slot Frame {slot + 1}", "Sprite Skill Upg");
            Spend("Sprite Skill Upgrade Confirm", LootId.SkillStone);
            Click("Sprite Skill Upgrade Cancel");
        }

        if (State.HeroLevel < MasteryLevel || State.Loot(LootId.MasteryGem) == 0) return;

        int[] wanted = [MainMasteries[HeroIdx], Mastery.Def, Mastery.MagicDef];
        // MinBy takes the first of equals, so the hero's main mastery wins ties; levels 4, 3, 3
        // pick Def.
        Click("Sprite Tab Mastery", $"Sprite Mastery {wanted.MinBy(mastery => State.MASTERY[mastery]) + 1}");
        Spend("Sprite Mastery Upgrade Confirm", LootId.MasteryGem);
    }

    /// <summary>Fills the empty slots as skills unlock.</summary>
    private void ChooseSkills()
    {
        // Level 12 gives 12 / 5 + 1 = 3, so skills 0 to 2 are open.
        var unlocked = Enumerable.Range(0, Math.Min(Skill.Count, State.HeroLevel / LevelsPerSkill + 1));
        var emptySlots = SkillSlots.Count(skill => skill == Skill.None);
        foreach (var skill in unlocked.Except(SkillSlots).Take(emptySlots)) Click($"Sprite Skill {skill + 1}");
    }

    private void TrainHero()
    {
        Click("Sprite Menu Hero");
        if (State.HeroLevel >= GradeUpLevel)
        {
            Click("Sprite Tab GradeUp");
            Spend("Sprite Hero GradeUp Confirm", LootId.HeroGem);
            Spend("Sprite Hero GradeUp2 Confirm", LootId.Bouquet);
        }

        // The fifth condition keeps only the tries that gain more than they lose. Half of the gold stays for upgrades.
        Click("Sprite Tab Drill");
        // Listed before the first click, because clicking runs the game.
        var conditions = GameRig.Widgets.OfType<Toggle>().Where(toggle => toggle.Name.StartsWith("Sprite Drill Item")).ToList();
        foreach (var toggle in conditions.Where(toggle => toggle.Value != (toggle.Name == "Sprite Drill Item 5"))) Click(toggle);

        // Fixed before the loop, so drilling starts only with more gold than twenty drill prices.
        var reserve = State.GOLD / 2 + 10L * Balance.GetDrillPrice(State.HeroLevel);
        for (var round = 0; round < 5 && HasDrillLeft() && State.GOLD > reserve; round++)
        {
            Click("Sprite Hero Drill Confirm 2");
            game.Run(DrillSeconds);
        }
    }

    private void TendTemple()
    {
        if (State.HeroLevel < TempleLevel) return;

        Click("Sprite Menu Inventory", "Sprite InvenR Tab Gem");
        // With no empty slot IndexOf gives -1, the slot is null and the comparison below is false.
        var slot = game.UI.templeSlots.ElementAtOrDefault(Array.IndexOf(State.VURODI_INVENL, Jewel.None));
        var finest = game.UI.lstJewelUI.MaxBy(row => new Jewel(row.Item.JewelIdx).Class);
        if (slot?.OpeningLevel <= State.VURODI_LV && finest is not null)
        {
            Click(finest);
            Click("Sprite Jewel Put In");
        }

        if (State.Loot(LootId.Skull) == 0) return;

        Click("Sprite Vurodi Upgrade");
        Spend("Sprite Vurodi Upgrade Confirm", LootId.Skull);
    }

    /// <summary>
    /// Drilling goes on until the quest is met and all four stats reach 90% of their maximum.
    /// </summary>
    private bool HasDrillLeft() => State.QUEST_VALUE[Quest.Drill] < Goal(Quest.Drill)
        || new[] { State.CHAR_STR, State.CHAR_DEX, State.CHAR_INT, State.CHAR_VIT }
            .Any(drilled => drilled[HeroIdx] < Balance.GetDrillMaxStat(State.CHAR_STAR[HeroIdx]) * 0.9);
}
