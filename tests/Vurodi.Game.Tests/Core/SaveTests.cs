/*
 * Follows the saved state to disk and back: what the file holds, how odd contents are filled in,
 * and what happens when it cannot be read or written. Most tests change SaveFile directly and then
 * either start the game again or read the file through Loaded. The rig must exist before the file
 * is touched, because it provides the data folder. The last tests cover cloud copies and the plain
 * file helpers.
 */
using System.Text.Json.Nodes;

namespace Vurodi.Game.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// Worked out at each use, as each rig has a folder of its own. The name is spelled out rather
    /// than taken from KvoCommon.FileName, so a change to that constant, which would leave existing
    /// saves unfound, fails here.
    /// </summary>
    private static string SaveFile => Path.Combine(Device.DataFolder, "icjy7asnft_0. KvoCommon");

    [Fact]
    public void The_state_round_trips_with_its_keys_in_order()
    {
        using var game = GameRig.Playing(state => state.Outfitted().WithMoney(long.MaxValue).CHAR_NAME = "한글\"name");
        game.State.MP = 0.1f + 0.2f;
        game.State.Save();

        var keys = JsonNode.Parse(File.ReadAllText(SaveFile))!.AsObject().Select(pair => pair.Key).ToList();
        // The count and the places of a few keys pin the layout of the save, so a field that is
        // added, removed or moved shows up here.
        Assert.Equal((240, "IS_BGM_ON", "GOLD"), (keys.Count, keys[0], keys[92]));
        Assert.Equal(("ADS_COOLDOWN", "WORLDBOSS_ENTRY_PAID"), (keys[^2], keys[^1]));
        Assert.Equal(game.State.ToJson(), Loaded().ToJson());
    }

    /// <summary>
    /// Play can reach these values, so the mending done on load has to let them through unchanged.
    /// The last is well below 2^24, and a float holds it exactly.
    /// </summary>
    [Theory]
    [InlineData(nameof(KvoCommon.MobATK), -1)]
    [InlineData(nameof(KvoCommon.MobDEF), -313)]
    [InlineData(nameof(KvoCommon.MobMDEF), -2)]
    [InlineData(nameof(KvoCommon.MobHIT), -3)]
    [InlineData(nameof(KvoCommon.MobEVA), -4)]
    [InlineData(nameof(KvoCommon.MobCRI), -5)]
    [InlineData(nameof(KvoCommon.MobRES), -291)]
    [InlineData(nameof(KvoCommon.MP), 1_011_163)]
    public void A_monster_weakened_below_nothing_and_a_gauge_fuller_than_a_million_round_trip(string field, int value)
    {
        using var game = GameRig.Playing();
        var member = typeof(KvoCommon).GetField(field)!;
        member.SetValue(game.State, Convert.ChangeType(value, member.FieldType));
        game.State.Save();

        Assert.Equal(value, Convert.ToInt32(member.GetValue(Loaded())));
    }

    [Fact]
    public void Missing_odd_and_null_values_get_their_defaults()
    {
        using var game = new GameRig();
        File.WriteAllText(SaveFile, """
            {"GOLD":5,"LATER":1,"LV":[7],"XP":[1,2,3,4],"MASTERY":null,"CHAR_NAME":null,"CURRENT_CHAR_IDX":9,
             "RANK_HIGHEST_CHARIDX":3,"RANK_BATTLE_POWER_CHARIDX":-1,"SELECTED_SKILL_IDX_1":[2,null],
             "RELIC_CRAFT_EQCODE":[null,"eq05000"],"lstGearDataInvenL_1":[null],"lstLootDataInvenR_1":[null,{"LootID":5,"LootAmount":2}]}
            """);
        var state = Loaded();

        Assert.Equal((5L, "", 16, true), (state.GOLD, state.CHAR_NAME, state.MASTERY.Length, state.IS_BGM_ON));
        // There are three heroes, 0 to 2, so 9, 3 and -1 all fall back to 0.
        Assert.Equal((0, 0, 0), (state.CURRENT_CHAR_IDX, state.RANK_HIGHEST_CHARIDX, state.RANK_BATTLE_POWER_CHARIDX));
        Assert.Equal([2, -1, -1, -1], state.SELECTED_SKILL_IDX_1);
        // Short arrays are filled up with their defaults, and XP below loses its fourth number.
        Assert.Equal([7, 1, 1], state.LV);
        Assert.Equal([1, 2, 3], state.XP);
        Assert.Equal(["-1", "eq05000", "-1", "-1", "-1", "-1"], state.RELIC_CRAFT_EQCODE);
        // A null among worn gear becomes an empty slot with part -1, and the list is filled up to
        // 13. In the loot list a null is simply left out.
        Assert.Equal(Enumerable.Repeat(-1, 13), state.lstGearDataInvenL_1.Select(slot => slot.Part));
        Assert.Equal(5, Assert.Single(state.lstLootDataInvenR_1).LootID);
    }

    /// <summary>
    /// The first two begin with a good GOLD of 999, so the test also shows that nothing read before
    /// the error stays behind.
    /// </summary>
    [Theory]
    [InlineData("{\"GOLD\":999,\"LV\":[9,")]
    [InlineData("{\"GOLD\":999,\"LV\":\"nine\"}")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("")]
    public void An_unreadable_save_is_set_aside_and_the_one_before_it_is_loaded(string damaged)
    {
        using var game = GameRig.Playing(state => state.GOLD = 100);
        game.State.Save();
        File.WriteAllText(SaveFile, damaged);

        game.Launch();
        // The second start must find the recovered save in order and set nothing more aside, which
        // is why one file is expected.
        game.Restart();

        Assert.Equal(100, game.State.GOLD);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, "*unreadable*"))));
    }

    [Theory]
    [InlineData(Language.English, true, true, "could not be read")]
    [InlineData(Language.Korean, true, true, "읽을 수 없")]
    [InlineData(Language.English, false, false, "could not be read")]
    [InlineData(Language.English, false, true, null)]
    public void A_new_game_begun_for_want_of_a_readable_save_tells_where_the_saves_were_set_aside(
        Language language, bool previousDamaged, bool previousKept, string? told)
    {
        using var game = GameRig.Playing(state => state.GOLD = 100, language: language);
        game.State.Save();
        File.WriteAllText(SaveFile, "{\"GOLD\":");
        if (previousDamaged) File.WriteAllText(SafeFile.PreviousPath(SaveFile), "\0");
        if (!previousKept) File.Delete(SafeFile.PreviousPath(SaveFile));

        game.Launch();

        var notice = GameRig.Labels.Where(label => told is not null && label.PlainText.Contains(told)).ToList();
        // When nothing is to be told, the filter lets no label through and both sides are false.
        // Otherwise there must be exactly one notice, and the folder must be on screen.
        Assert.Equal(told is not null, notice.Count == 1 && game.Shows(game.Folder));
        if (told is null) return;

        // The notice has to go away and leave the naming of the new hero within reach.
        game.Click("Unread Saves OK");
        Assert.False(notice.Single().IsLive);
        game.Click("Sprite CharName Frame");
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"LATER\":[1,2],\"LATEST\":{}}")]
    public void A_save_without_known_keys_is_loaded_as_it_is_and_not_set_aside(string save)
    {
        using var game = new GameRig();
        File.WriteAllText(SaveFile, save);
        Assert.Equal(new KvoCommon().ToJson(), Loaded().ToJson());
        Assert.Empty(Directory.GetFiles(game.Folder, "*unreadable*"));
    }

    [Fact]
    public void Worn_gear_past_the_last_slot_or_out_of_its_slot_goes_to_the_bag()
    {
        using var game = GameRig.Playing(state =>
        {
            // Two pieces are put beyond the 13 slots and a part 2 lies in slot 0. All three must
            // leave the worn list: the weapon for one bag, parts 1 and 2 for the other.
            state.Worn().AddRange([state.Gear(GearPart.Weapon, 2), state.Gear(1, 3)]);
            state.Worn()[0] = state.Gear(2, 1);
        });
        var state = game.State;
        Assert.Equal((13, 0), (state.Worn().Count, state.Worn().Count(gear => !gear.IsEmpty)));
        Assert.Equal((1, 2), (game.UI.lstEQItemR_WeaAcc.Count, game.UI.lstEQItemR_Armor.Count));
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_one_and_keeps_the_hero()
    {
        using var game = GameRig.Playing(state => state.GOLD = 100);
        var before = File.ReadAllText(SaveFile);
        // A directory in the place of the temporary file makes the write fail before the real save
        // is touched.
        Directory.CreateDirectory(SafeFile.TemporaryPath(SaveFile));

        game.Click("Sprite Profile Frame", "Sprite Hero Select 2", "Sprite Select Confirm");
        game.Run(1);

        Assert.Equal(before, File.ReadAllText(SaveFile));
        Assert.Contains(game.Toasts, toast => toast.Contains("could not be saved"));
        Assert.Equal((true, Hero.Mage), (game.IsPlaying, game.State.CURRENT_CHAR_IDX));
    }

    [Fact]
    public void Nothing_is_saved_before_the_state_is_loaded_and_a_pause_saves_after()
    {
        using var game = new GameRig();
        Scenes.Launch();
        game.Run(1);
        GameLoop.Pause(true);
        GameLoop.Quit();
        // Both must be false: a state that was never loaded refuses to save, and neither the pause
        // nor the quit has written its defaults.
        Assert.False(new KvoCommon().Save() || File.Exists(SaveFile));

        game.WaitForPlayScene();
        GameLoop.Pause(true);
        Assert.True(File.Exists(SaveFile));
    }

    [Fact]
    public void Gold_still_counting_up_is_saved_once_and_never_lands_on_a_cloud_copy()
    {
        using var game = GameRig.Playing();
        game.UI.AddGold(1000, isAnim: true);
        game.Run(0.4);
        Assert.Equal(0, game.State.GOLD);
        // GOLD still reads 0 here, yet the file must get the pending 1000, and the end of the
        // count must not add it a second time.
        game.State.Save();
        game.Run(1);
        Assert.Equal((1000L, 1000L), (game.State.GOLD, Loaded().GOLD));

        game.UI.AddGold(50, isAnim: true);
        // A cloud copy is judged more strictly than a local save: "{}" is refused here but loads
        // from disk. The last text fails because LV is not an array.
        Assert.All(["", "null", "{}", "{\"GOLD\":7,\"LV\":3}"], text => Assert.False(game.State.LoadCloud(text)));
        Assert.True(game.State.LoadCloud("{\"GOLD\":7}"));
        // The 50 still counting up must be dropped, giving 7 and not 57. The copy has no name, so
        // the hero keeps the present one.
        game.Run(1);
        Assert.Equal((7L, "Nightwarden"), (game.State.GOLD, game.State.CHAR_NAME));
    }

    [Fact]
    public void Plain_records_go_through_json_and_xml_files()
    {
        using var game = new GameRig();
        var stack = new LootDataItem { LootID = 5, LootAmount = 3 };
        FileManager.JsonSaveData("stack.json", stack);
        FileManager.SaveData("stack.xml", stack);

        Assert.Equal("{\"LootID\":5,\"LootAmount\":3}", File.ReadAllText(Path.Combine(game.Folder, "stack.json")));
        Assert.Equivalent(stack, FileManager.JsonLoadData<LootDataItem>("stack.json"));
        Assert.Equivalent(stack, FileManager.LoadData<LootDataItem>("stack.xml"));
        // The second load runs only if the first gave null, so the check covers both.
        Assert.Null(FileManager.JsonLoadData<LootDataItem>("missing") ?? FileManager.LoadData<LootDataItem>("missing"));
    }

    private static KvoCommon Loaded()
    {
        var state = new KvoCommon();
        state.Load();
        return state;
    }
}
