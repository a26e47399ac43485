/*
 * Pops up finds, finished quests, learnt skills and level-ups. ShowFind looks for free room above
 * the panels, and uses panelFightFinds when there is none or when the call comes from inside
 * KeepFindsBeneathPanels. A find placed on top is listed with its extent, so that
 * KeepFindsUncovered can later shift it or send it beneath. Quests, skills and level-ups go on top
 * at fixed places without that search.
 */
namespace Vurodi.Game;

// What was found, finished or learnt. None of these takes clicks.
public sealed partial class AHL
{
    private const float LevelUpSeconds = 2;

    private readonly Template goResource = new("Resource Popup", () => new FindPopup());
    private readonly Template goLoot = new("Loot Popup", () => new FindPopup());
    private readonly Template goDropItemGroup = new("Drop Popup", () => new DropPopup());
    private readonly Template goQuestReward = new("Quest Popup", () => new QuestPopup());
    private readonly Template goSkillUnlock = new("Skill Unlock Popup", () => new SkillUnlockPopup());
    private readonly Template goFXGearDrop = Effect("FX Gear Drop", EffectClips.GearDrop);
    private readonly Template goFXLevelUpBack = Effect("FX Level Up Back", EffectClips.LevelUpBack);
    private readonly Template goFXLevelUp = Effect("FX Level Up", EffectClips.LevelUp);
    private readonly Template goLevelUpLabel = new("Level Up Label", LevelUpLabel);

    private bool findsStayBeneath;

    // Finds over the panels, which move aside when a panel opens beneath them.
    private readonly List<(Node Find, Area Extent)> findsOnTop = [];

    /// <summary>The jewels' sprites: seven colours in five sizes.</summary>
    public enum RESOURCE
    {
        blue_01, blue_02, blue_03, blue_04, blue_05,
        green_01, green_02, green_03, green_04, green_05,
        purple_01, purple_02, purple_03, purple_04, purple_05,
        red_01, red_02, red_03, red_04, red_05,
        yellow_01, yellow_02, yellow_03, yellow_04, yellow_05,
        black_01, black_02, black_03, black_04, black_05,
        white_01, white_02, white_03, white_04, white_05,
    }

    /// <summary>Runs a step of the fight, whose finds must not cover a panel that the player is reading.</summary>
    public void KeepFindsBeneathPanels(Action step)
    {
        // Covers only what the step shows before it returns. The reset stands in a finally because
        // a step that throws would otherwise leave later finds beneath the panels too.
        findsStayBeneath = true;
        try
        {
            step();
        }
        finally
        {
            findsStayBeneath = false;
        }
    }

    /// <summary>
    /// The member's own name is passed on as text, so renaming a member of RESOURCE changes the
    /// sprite that is asked for.
    /// </summary>
    public void showResource(RESOURCE resName) => ShowFind<FindPopup>(goResource, FindPopup.Extent).Show(resName.ToString());

    public void showLoot(int lootIdx) => ShowFind<FindPopup>(goLoot, FindPopup.Extent).Show(LootIcon(lootIdx));

    public void showDropAnItem(string equipCode, bool forceUnseal)
    {
        // The burst has a fixed place and no search for room; it only follows the popup's rule of
        // staying beneath during a step of the fight.
        GameObjectUtil.Instantiate(goFXGearDrop, Vector2.Zero, findsStayBeneath ? panelFightFinds : panelWorld);
        ShowFind<DropPopup>(goDropItemGroup, DropPopup.Extent).Show(equipCode, forceUnseal);
        Play(SFX_TAG.RESOURCE_GOT);
    }

    public void showQuestComplete(int idx)
    {
        Play(SFX_TAG.UPGRADE_SUCCESS);
        ShowOnTop<QuestPopup>(goQuestReward, Vector2.Zero).Show(idx);
    }

    public void showSkillUnlock(int skillIdx, int job) =>
        ShowOnTop<SkillUnlockPopup>(goSkillUnlock, new Vector2(0, -300)).Show(skillIdx, job);

    public void showLevelUp()
    {
        // Three pieces make up one level-up: this one goes to panelWorld, the other two to
        // panelTopMost.
        ShowInWorld(goFXLevelUpBack, 0, 0);
        Triggered(ShowOnTop<EffectView>(goFXLevelUp, Vector2.Zero));
        ShowOnTop<Widget>(goLevelUpLabel, Vector2.Zero);
    }


    /// <summary>
    /// Joins the extent where a find starts with the extent where it ends. The end height is
    /// RisesTo whatever the start, so a find is tested against its way up and not just its first
    /// place.
    /// </summary>
    private static Func<Vector2, Area> Path(Area extent) =>
        at => extent.Moved(at).Joined(extent.Moved(at with { Y = Dt_AHL_Text_Calm.RisesTo }));

    /// <summary>A find is already on its way up, so it only moves sideways; with no room it goes beneath the panels.</summary>
    private void KeepFindsUncovered()
    {
        // Finds that have faded since the last call are dropped first, which spares the search for
        // taken areas when none is left.
        findsOnTop.RemoveAll(each => !each.Find.IsLive);
        if (findsOnTop.Count == 0) return;

        var taken = Room.Taken(Depth.Effects);
        foreach (var (find, extent) in findsOnTop)
        {
            var path = Path(extent);
            if (Room.IsFree(path(find.Position), taken)) continue;

            // Each place tried is put back to the find's present height, and only X is taken from
            // the answer: a find at (300, 40) given room at (450, 90) moves to (450, 40).
            if (Room.Find(find.Position, at => path(at with { Y = find.Y }), taken) is { } room) find.X = room.X;
            else find.SetParent(panelFightFinds);
        }
        // Finds just sent beneath have another parent now and leave the list. This waits until the
        // loop is over, as removing from a list during its foreach throws.
        findsOnTop.RemoveAll(each => each.Find.Parent != panelTopMost);
    }

    private static Widget LevelUpLabel()
    {
        var style = new TextStyle(92, Palette.Gold, Face.SansHeavy) { Outline = 18, Slant = 0.15f };
        return Caption("LEVEL UP", "레벨 업", style).Carrying(new Dt_AHL_Text()).Carrying(new FadeAway(LevelUpSeconds));
    }

    private T ShowFind<T>(Template popup, Area extent) where T : Node
    {
        var drawn = new Vector2(Spread(210, 690), Spread(-50, 150));
        // Returns before the find is listed, so KeepFindsUncovered has nothing to move here.
        if (findsStayBeneath) return (T)GameObjectUtil.Instantiate(popup, drawn, panelFightFinds);

        // Moved where it neither starts nor ends over an open panel's texts and controls, or beneath them.
        var room = Room.Find(drawn, Path(extent), Room.Taken(Depth.Effects));
        // Without room the popup keeps the place first drawn and goes beneath the panels; only one
        // that went on top is listed.
        var find = GameObjectUtil.Instantiate(popup, room ?? drawn, room is null ? panelFightFinds : panelTopMost);
        if (room is not null) findsOnTop.Add((find, extent));
        return (T)find;
    }

    /// <summary>
    /// The cast throws if the template builds another type of node, so T must match the template
    /// that is passed.
    /// </summary>
    private T ShowOnTop<T>(Template popup, Vector2 place) where T : Node =>
        (T)GameObjectUtil.Instantiate(popup, place, panelTopMost);
}
