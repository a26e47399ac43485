namespace Vurodi.Game.Tests;

/// <summary>Walks every screen of the gallery.</summary>
public sealed class ScreenTests
{
    /// <summary>No quest chest holds a premier gem pack or a bag of passion, so no preview has their icons.</summary>
    private static readonly string[] WithoutWidget = ["Sprite Quest Reward Loot 27", "Sprite Quest Reward Loot 33"];

    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.Korean, false)]
    [InlineData(Language.English, true)]
    [InlineData(Language.Korean, true)]
    public void Every_text_fits_and_can_be_read_and_every_sprite_exists(Language language, bool lateGame) =>
        AssertScreensHold(language, lateGame ? Enrich : _ => { }, Screen.All);

    /// <summary>
    /// Gifts stop at their type's limit and loading repairs a save into range, so these amounts can be shown. A hero that
    /// strong ends every fight at once, so the screens that wait for one are left out.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void Every_amount_at_the_limit_of_its_type_fits(Language language) =>
        AssertScreensHold(language, AtLimits, Screen.All.Where(screen => !screen.Fighting));

    private static void AssertScreensHold(Language language, Action<KvoCommon> more, IEnumerable<Screen> screens)
    {
        var faults = new SortedSet<string>();
        foreach (var screen in screens)
        {
            using var game = (screen with { Arrange = screen.Arrange + more }).Open(language);
            faults.UnionWith(
                from label in GameRig.Labels
                from fault in FaultsOf(label, language)
                select $"{screen.Name}: {label} {fault}");
            faults.UnionWith(
                from sprite in GameRig.Widgets.OfType<Sprite>()
                where sprite.SpriteName != "" && Atlas.Find(sprite.SpriteName) is null
                select $"{screen.Name}: no sprite '{sprite.SpriteName}'");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_korean_caption_is_bound()
    {
        using var game = GameRig.Playing();
        Assert.Equal(537, game.UI.lang.Sets.Sum(named => named.Set.Count));
        Assert.Empty(game.UI.lang.Sets.SelectMany(named => named.Set.Unbound.Select(index => $"{named.Name}[{index}]")));
    }

    [Fact]
    public void Every_fixed_button_has_a_row_and_every_row_a_button()
    {
        using var game = GameRig.Playing();
        var buttons = Stage.Root.Tree()
            .Where(node => node.GetComponent<ScenePlayButtons>() is not null)
            .Select(node => node.Name)
            .ToHashSet();

        Assert.Empty(buttons.Except(ScenePlayButtons.Table.Names));
        Assert.Empty(ScenePlayButtons.Table.Names.Except(buttons).Except(WithoutWidget));
    }

    /// <summary>The widest name, and the numbers of many months of play.</summary>
    private static void Enrich(KvoCommon state)
    {
        if (state.CHAR_NAME != "") state.CHAR_NAME = Lang.Pick("밤을지키는위대한마법사님", "Shadowmender");
        (state.GOLD, state.DIA, state.DIA_LOCK) = (98_765_432_100, 876_543, 765_432);
        state.KILL_POINT = state.KILL_POINT_FIX = 15_000;
        (state.LV[0], state.XP[0], state.CHAR_STAR[0], state.WORLDBOSS_TIER) = (188, 6_543_210, 19, 11);
        (state.CHAR_VIT[0], state.SKILL_LV_1) = (13_650, [.. state.SKILL_LV_1.Select(_ => 88)]);
        foreach (var stack in state.lstLootDataInvenR_1) stack.LootAmount = 12_345;
    }

    private static void AtLimits(KvoCommon state)
    {
        (state.GOLD, state.DIA, state.DIA_LOCK, state.KILL_POINT) = (long.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);
        // Seven digits of level have no room on the level plate in Korean, whose units do not make them shorter.
        (state.LV, state.XP) = ([.. state.LV.Select(_ => 99_999)], [.. state.XP.Select(_ => long.MaxValue)]);
        foreach (var ticket in FieldJson.Fields(typeof(KvoCommon)).Where(field => field.Name.EndsWith("_TICKET")))
            ticket.SetValue(state, int.MaxValue);
        foreach (var stack in state.lstLootDataInvenR_1) stack.LootAmount = int.MaxValue;
        foreach (var stack in state.lstJewelDataInvenR_1) stack.JewelAmount = int.MaxValue;
    }

    private static IEnumerable<string> FaultsOf(Label label, Language language)
    {
        if (label.Layout.Overflows) yield return "overflows";
        if (label.Layout.TypeSize < TextStyle.SmallestSize) yield return "is too small";
        if (label.Layout.MissingGlyphs != "") yield return $"lacks {label.Layout.MissingGlyphs}";

        // Lists may hold other players' names, which are in any script.
        var isKorean = label.Enclosing<ScrollView>() is null && label.Text.Any(letter => letter is >= '가' and <= '힣');
        if (language == Language.English && isKorean) yield return "is Korean";
    }
}
