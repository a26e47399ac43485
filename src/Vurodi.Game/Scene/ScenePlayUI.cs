namespace Vurodi.Game;

/// <summary>The controller of the play scene. Each feature adds its rules and widgets in files of its own.</summary>
public sealed partial class ScenePlayUI : Singleton<ScenePlayUI>
{
    public readonly KvoCommon kvoCommon = new();
    public readonly ScenePlayLang lang = new();
    public readonly PendingOutcomes pending = new();

    private readonly ScenePlayBGM sceneStageBGM = new();
    private readonly Widget uiRoot = new Widget("2.UI Root").Sized(Canvas.Width, Canvas.Height);

    // The current hero's share of the state, bound once: a hero change reloads the scene.
    private List<GearDataItem> lstGearDataInvenL = [];
    private List<GearDataItem> lstGearDataInvenR_WeaAcc = [];
    private List<GearDataItem> lstGearDataInvenR_Armor = [];
    private List<LootDataItem> lstLootDataInvenR = [];
    private List<JewelDataItem> lstJewelDataInvenR = [];
    private int[] selectedSkillIdx = [];
    private int[] skillLv = [];

    public enum HIT_TARGET { PLAYER, MONSTER }

    public bool IsInventoryOpen { get; private set; }

    private int HeroIdx => kvoCommon.CURRENT_CHAR_IDX;

    public void KVOSLOT_SET()
    {
        var state = kvoCommon;
        lstLootDataInvenR = state.lstLootDataInvenR_1;
        lstJewelDataInvenR = state.lstJewelDataInvenR_1;
        lstGearDataInvenL = OfHero(state.lstGearDataInvenL_1, state.lstGearDataInvenL_2, state.lstGearDataInvenL_3);
        lstGearDataInvenR_WeaAcc =
            OfHero(state.lstGearDataInvenR_WeaAcc_1, state.lstGearDataInvenR_WeaAcc_2, state.lstGearDataInvenR_WeaAcc_3);
        lstGearDataInvenR_Armor =
            OfHero(state.lstGearDataInvenR_Armor_1, state.lstGearDataInvenR_Armor_2, state.lstGearDataInvenR_Armor_3);
        selectedSkillIdx = OfHero(state.SELECTED_SKILL_IDX_1, state.SELECTED_SKILL_IDX_2, state.SELECTED_SKILL_IDX_3);
        skillLv = OfHero(state.SKILL_LV_1, state.SKILL_LV_2, state.SKILL_LV_3);
    }

    protected override void Update()
    {
        // The tick does not run while the player is being named, so every frame flushes too.
        FlushNotices();
        PlaceGuideTask();
    }

    private static void Play(SFX_TAG sound) => ScenePlaySFX.Instance.Play_SFX(sound);

    private static void Say(VOICE_TAG voice) => ScenePlaySFX.Instance.Play_VOICE(voice);

    private T OfHero<T>(params ReadOnlySpan<T> perHero) => perHero[HeroIdx];
}
