/*
 * Puts impossible values into a rich late-game save, one field at a time, and checks that loading
 * mends them and play goes on. Fields names the cases by reflection, Damaged turns each name into
 * several broken saves, and the main test feeds every one in twice, as the save file and as a
 * cloud copy. FightsOn then checks the state, counts the goods against LateState and plays through
 * a fight. The smaller tests fix what particular gear, shop and mine fields become.
 */
using System.Text.Json.Nodes;
using Vurodi.Services;
using static Vurodi.Game.Tests.Fights;

namespace Vurodi.Game.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so LateGame has to stand above
    /// LateState, which is read from it. Both are made once and shared by all cases.
    /// </summary>
    private static readonly string LateGame = LateGameSave();
    private static readonly KvoCommon LateState = Loaded(LateGame);
    private static readonly Type[] RecordKinds = [typeof(GearDataItem), typeof(LootDataItem), typeof(JewelDataItem), typeof(PostboxDataItem)];

    /// <summary>
    /// Every field of the state that can be out of range, by name, and every field of each kind of record, by the kind's
    /// name: that field of the first record of every list of the kind.
    /// </summary>
    public static TheoryData<string> Fields()
    {
        var paths = new TheoryData<string>();
        // Lists are left out here because their contents are covered record by record below.
        // Booleans are left out too, as neither of their values is out of range.
        foreach (var member in FieldJson.Fields(typeof(KvoCommon)).Where(member => !member.FieldType.IsGenericType))
        {
            if (member.FieldType != typeof(bool) && member.FieldType != typeof(bool[])) paths.Add(member.Name);
        }
        foreach (var kind in RecordKinds)
        {
            foreach (var inner in FieldJson.Fields(kind)) paths.Add($"{kind.Name}.{inner.Name}");
        }
        return paths;
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_save_or_cloud_copy_with_a_field_out_of_range_is_mended_and_the_fight_goes_on(string path)
    {
        using var game = new GameRig();
        var saveFile = Path.Combine(game.Folder, KvoCommon.FileName);
        var cloudFile = Path.Combine(Directory.CreateDirectory(Path.Combine(game.Folder, new ServiceSettings().CloudFolder)).FullName, "KvoCommon.json");
        foreach (var damaged in Damaged(path))
        {
            File.WriteAllText(saveFile, damaged);
            game.Launch();
            FightsOn(game, path);

            // A sound save goes back first, so that the damage can only come in through the cloud
            // copy.
            File.WriteAllText(saveFile, LateGame);
            File.WriteAllText(cloudFile, damaged);
            game.Launch();
            game.Click("Sprite Menu Setting", "Sprite Restore", "Sprite Recovery Confirm");
            game.Run(seconds: 0.5);
            game.WaitForPlayScene();
            Assert.True(game.State.RECOVERY_IN_10MINS, $"the copy with {path} damaged is not restored");
            FightsOn(game, path);
        }
    }

    [Theory]
    [InlineData(GearPart.Helm, 9_999)]
    [InlineData(GearPart.Pendant, -5)]
    public void Gear_that_cannot_exist_is_dropped_though_it_lay_in_the_other_bag(int part, int damagedPart)
    {
        using var game = GameRig.Playing(state =>
        {
            // The part number decides the bag, and the damaged number points to the other one: a
            // helm lies with the armor, but 9,999 is on the weapons' side of Pendant. The sound
            // piece added after it must survive, which shows that only the impossible one is
            // dropped.
            var bag = part < GearPart.Pendant ? state.Armor() : state.Weapons();
            bag.Add(state.Gear(part, GearClass.Heroic, change: gear => gear.Part = damagedPart));
            bag.Add(state.Gear(part, GearClass.Heroic));
        });

        Assert.Equal([part], game.State.Armor().Concat(game.State.Weapons()).Select(gear => gear.Part));
    }

    [Theory]
    [InlineData(nameof(GearDataItem.UpgLv), 9_999, 10)]
    [InlineData(nameof(GearDataItem.AttrType1), -5, GearDataItem.Unused)]
    [InlineData(nameof(GearDataItem.AttrType1), GearDataItem.Unused, GearDataItem.Unused)]
    [InlineData(nameof(GearDataItem.AttrValue1), 1_000_000, 1_000)]
    public void A_worn_gear_loads_with_no_more_than_play_can_give_it_and_can_be_shown(string field, int value, int loaded)
    {
        var member = typeof(GearDataItem).GetField(field)!;
        using var game = GameRig.Playing(state => state.Wearing(GearPart.Helm, GearClass.Heroic,
            change: gear => member.SetValue(gear, Convert.ChangeType(value, member.FieldType))));
        // The sprites count slots from one, the parts from zero.
        game.Click("Sprite Menu Inventory", $"Sprite InvenL {GearPart.Helm + 1}");

        var gear = game.State.Worn()[GearPart.Helm];
        Assert.Equal(loaded, Convert.ToInt32(member.GetValue(gear)));
        // Where only the type was made Unused, the option's old value is still in the save, so
        // loading has to clear it as well.
        Assert.DoesNotContain(gear.Options, option => option.Type == GearDataItem.Unused && option.Value != 0);
    }

    [Theory]
    [InlineData(LootId.SkillStone, 9_999, LootId.SkillStone, 3)]
    [InlineData(LootId.SkillStone, -5, LootId.SkillStone, 0)]
    [InlineData(LootId.Metal, 1, -1, 1)]
    public void The_hidden_shop_of_a_save_with_an_offer_it_cannot_make_opens_without_it(
        int good, int discount, int loadedGood, int loadedDiscount)
    {
        // An impossible discount is pulled to the nearest end, 9,999 to 3 and -5 to 0, and the
        // offer stays. An impossible good is withdrawn as -1, with its discount left alone.
        using var game = GameRig.Playing(state =>
        {
            (state.HIDDEN_LOOT_IDX[0], state.HIDDEN_LOOT_IDX[1]) = (good, LootId.SkillStone);
            state.HIDDEN_LOOT_DISCOUNT[0] = discount;
        });
        game.Click("Sprite Menu HiddenShop");

        Assert.Equal((loadedGood, loadedDiscount), (game.State.HIDDEN_LOOT_IDX[0], game.State.HIDDEN_LOOT_DISCOUNT[0]));
    }

    [Fact]
    public void A_mine_whose_round_is_out_of_range_pays_once_more_at_most_and_offers_the_next()
    {
        using var game = GameRig.Playing(state => (state.MINE_CLASS, state.MINE_RESERVES_PER5MIN, state.MINE_COUNTER) = (1, 7, int.MaxValue));
        Ticks(game, until: () => game.State.MINE_COUNTER == 0);

        // One mail or none will do: the test leaves open whether the damaged round is still paid,
        // but not that it pays repeatedly.
        Assert.True(game.State.lstPostboxData.Count(mail => mail.ItemPrefix.Contains("Mining")) <= 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -7)]
    public void A_mine_worked_without_reserves_mails_nothing_and_its_save_reads_back_the_same(int mineClass, int reserves)
    {
        using var game = GameRig.Playing(state => (state.MINE_CLASS, state.MINE_RESERVES_PER5MIN, state.MINE_COUNTER) = (mineClass, reserves, 3));
        Ticks(game, until: () => game.State.MINE_COUNTER == 0);

        Assert.DoesNotContain(game.State.lstPostboxData, mail => mail.ItemAmount <= 0);
        Invariants.CheckSave(game);
    }

    private static void FightsOn(GameRig game, string path)
    {
        Invariants.CheckState(game);
        // The dot belongs to the match, for only record paths have one. A plain field of the state
        // gives null here.
        var kind = RecordKinds.FirstOrDefault(type => path.StartsWith(type.Name + '.'));
        // Damaged breaks only the first record in each list of a kind, so at most one record per
        // list may be dropped. With two filled lists of a kind, two may go. Damage to a plain
        // field may cost nothing at all.
        Assert.True(Owned(game.State) >= Owned(LateState) - (kind is null ? 0 : Lists(kind).Count()), $"goods were lost with {path} damaged");
        // The start is awaited before the end, because between fights isBattling is already false
        // and the second wait alone would end at once.
        Ticks(game, until: () => game.UI.isBattling);
        Ticks(game, until: () => !game.UI.isBattling);
        game.Run(seconds: 0.2);
    }

    /// <summary>The late-game save with the field at each value it can never hold, in its first element or records.</summary>
    private static IEnumerable<string> Damaged(string path)
    {
        var (name, inner) = path.Split('.') is [var kind, var field] ? (kind, field) : (path, null);
        var record = RecordKinds.FirstOrDefault(type => type.Name == name);
        var type = record?.GetField(inner!)!.FieldType ?? typeof(KvoCommon).GetField(name)!.FieldType;
        foreach (var value in Hostile(type.IsArray ? type.GetElementType()! : type))
        {
            // A name too short asks for a new one, as a new game does.
            if (name == nameof(KvoCommon.CHAR_NAME) && (string)value! == "") continue;

            // The save is parsed afresh for each value, so that one damage is never laid on top of
            // another.
            var save = JsonNode.Parse(LateGame)!.AsObject();
            if (record is not null)
            {
                // A JsonNode can have only one parent, so each list needs its own clone. Index 0
                // exists because Lists names only lists that hold something.
                foreach (var list in Lists(record)) save[list]![0]![inner!] = value.DeepClone();
            }
            else if (type.IsArray) save[name]![0] = value.DeepClone();
            else save[name] = value.DeepClone();
            yield return save.ToJsonString();
        }
    }

    /// <summary>The lists of the late-game save that hold records of the kind.</summary>
    private static IEnumerable<string> Lists(Type record) => FieldJson.Fields(typeof(KvoCommon))
        .Where(member => member.FieldType.IsGenericType && member.FieldType.GenericTypeArguments[0] == record)
        .Where(member => ((System.Collections.IList)member.GetValue(LateState)!).Count > 0)
        .Select(member => member.Name);

    /// <summary>
    /// The values lie just outside, far outside and at the ends of each type; int.MinValue also has
    /// no positive counterpart, so negating it overflows. Any type not named here is given strings:
    /// empty, malformed and far too long.
    /// </summary>
    private static JsonNode[] Hostile(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => [-5, 9_999, int.MaxValue, int.MinValue],
        TypeCode.Int64 => [-5, long.MaxValue, long.MinValue],
        TypeCode.Single => [-1e30f, 1e30f],
        _ => ["", "eqz9x", new string('x', 5000)],
    };

    /// <summary>How many things the player owns: gear, stacks and mails.</summary>
    private static int Owned(KvoCommon state) => FieldJson.Fields(typeof(KvoCommon))
        .Select(member => member.GetValue(state))
        .Sum(value => value is List<GearDataItem> gear ? gear.Count(piece => !piece.IsEmpty) : value is System.Collections.IList list ? list.Count : 0);

    /// <summary>
    /// Reads the text straight into a fresh state, without a file or a running game.
    /// </summary>
    private static KvoCommon Loaded(string save)
    {
        var state = new KvoCommon();
        FieldJson.TryOverwrite(save, state);
        return state;
    }

    /// <summary>A hero far into the game, with a little of everything that can be owned.</summary>
    private static string LateGameSave()
    {
        using var game = GameRig.Playing(state =>
        {
            state.Outfitted(each: 3).Mighty().WithMoney().WithTickets().AtLevel(64, stage: 30);
            // Every kind in RecordKinds needs at least one filled list in this save. For a kind
            // without one, Damaged would change nothing and its cases would pass without testing
            // anything.
            state.WithLoot(LootId.EnhanceGem, 40).WithLoot(5, 12).WithJewels(new Jewel(17), 4).WithJewels(new Jewel(4), 1);
            state.VURODI_LV = 27;
            state.VURODI_INVENL = [15, 17, 0, -1, 34, -1, -1, -1, -1];
            state.SELECTED_SKILL_IDX_1 = [0, 3, 5, -1];
            state.SKILL_LV_1 = [12, 8, 4, 1, 1, 3, 1, 1, 1];
            state.MASTERY[2] = 5;
            state.lstPostboxData.Add(new PostboxDataItem { ItemType = LootId.Gold, ItemAmount = 500, ItemPrefix = "Gift" });
            state.lstPostboxData.Add(new PostboxDataItem { ItemType = 5, ItemAmount = 2, ItemPrefix = "Gift" });
        });
        return game.State.ToJson();
    }
}
