namespace Vurodi.Game;

/// <summary>Constants, tables, and the few values of play that outlive a reload of the scene. None is saved.</summary>
public static partial class KvConst
{
    public const string KVO_COMMON = "icjy7asnft";
    public const float GEAR_DROP_BASE = 3.6f;

    public static readonly Dictionary<string, CSVGearItem> hashEquipName = [];
    public static readonly Dictionary<int, string> hashMobName = [];

    public static bool EVERY_FIRST_LAUNCH;
    public static BGM_TAG PRIOR_BGM;

    // A mode never changes during a fight: the next one waits for the fight to be won.
    public static GAME_MODE CURRENT_GAME_MODE;
    public static GAME_MODE NEXT_GAME_MODE;
    public static bool IsBattleModeChangeWaiting;

    public static float BattlePlayerAP, BattleMonsterAP, BattlePlayerAPMax, BattleMonsterAPMax;
    public static int MY_RANK_LV, MY_RANK_POWER, MY_RANK_WORLDBOSS;
    public static bool POSTBOX_AWS_EXIST;

    public static bool IsSharedStorage;
    public static bool IsDismantleAll;

    /// <summary>The record of the bag or storage gear that was clicked last. It may have left its list since.</summary>
    public static GearDataItem? selectedEQItem;

    public static int selectedInvenLIdx, selectedJewelIndex, selectedLootID;

    static KvConst() => ResetPlayState();

    public static string? selectedEQItemEquipCode => selectedEQItem?.Code;

    public static string MARKET_URL => GameSettings.Current.StoreUrl;

    public static string KUPON_FIRST => GameSettings.Current.CouponFirst;

    public static string KUPON_SECOND => GameSettings.Current.CouponSecond;

    public static void ResetModes()
    {
        CURRENT_GAME_MODE = NEXT_GAME_MODE = GAME_MODE.NORMAL;
        IsBattleModeChangeWaiting = false;
    }

    /// <summary>Puts every value of play back as it is when the process starts.</summary>
    public static void ResetPlayState()
    {
        ResetModes();
        EVERY_FIRST_LAUNCH = false;
        PRIOR_BGM = BGM_TAG.BATTLE1;
        (BattlePlayerAP, BattleMonsterAP) = (0, -25);
        BattlePlayerAPMax = BattleMonsterAPMax = 34;
        MY_RANK_LV = MY_RANK_POWER = MY_RANK_WORLDBOSS = 0;
        POSTBOX_AWS_EXIST = IsSharedStorage = IsDismantleAll = false;
        selectedEQItem = null;
        selectedInvenLIdx = selectedJewelIndex = selectedLootID = 0;
    }
}
