using System.Text.Json.Nodes;
using Vurodi.Services;

namespace Vurodi.Rig;

// What reaches the game from outside: an operator's gifts, a cloud copy or a save that was tampered with, and the power
// going off between two writes.
public sealed partial class Monkey
{
    private const int LongGiftList = 1_200;

    private static readonly string[] GiftLists =
    [
        "REALDIA_2147483647", "DIA_2147483647", "GOLD_2147483647", "KEY_2147483647", "QUICK_2147483647",
        "BOSSRUSH_2147483647", "GOLD_5000!REALDIA_30!KEY_3!PET_XP_2", "KEY_0!KEY_-2!GOLD_abc!!_4!REALDIA_99999999999",
        "LEVEL_1133", "[ff0000]GOLD_5'; --!SKULL_7", string.Join(ServerGift.Separator, Enumerable.Repeat("REALDIA_2147483647", LongGiftList)),
    ];

    private static readonly int[] HostileWholes = [-5, -1, 9_999, int.MaxValue, int.MinValue];
    private static readonly double[] HostileFractions = [-1e30, 1e30];
    private static readonly string[] Unreadable = ["", "{", "[]", "null"];

    private int giftsSent;
    private int writesBeforeCut = -1;

    private string SaveFile => Path.Combine(game.Folder, KvoCommon.FileName);

    private string CloudFile => Path.Combine(game.Folder, new ServiceSettings().CloudFolder, "KvoCommon.json");

    /// <summary>Leaves gifts for the player, each list told apart by an item the game skips, and often goes to take them.</summary>
    private void SendServerGift()
    {
        if (game.State.CHAR_NAME == "") return;

        var content = $"{dice.Pick(GiftLists)}{ServerGift.Separator}NOTE_{seed}x{++giftsSent}";
        var gift = new PosboxEntity(content) { Nickname = game.State.CHAR_NAME };
        OnlineServices.Current.Tables.Save(TableSchema.Postbox, TableItem.Of(gift)).Wait();
        if (dice.Range(0, 4) == 0) return;

        // The postbox is read as a play scene starts.
        KvSceneManager.Instance.ReloadScenePlay();
        game.WaitForPlayScene();
        Follow("Sprite Menu Postbox", "Sprite Postbox Open");
    }

    /// <summary>Restores a cloud copy of the state with one number out of range, or one that is no state at all.</summary>
    private void RestoreDamagedCopy()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(CloudFile)!);
        File.WriteAllText(CloudFile, dice.Range(0, 5) == 0 ? dice.Pick(Unreadable) : Damaged(game.State.ToJson()));
        Follow("Sprite Menu Setting", "Sprite Restore", "Sprite Recovery Confirm");
    }

    /// <summary>Starts the game on its own save with one number out of range.</summary>
    private void LoadDamagedSave()
    {
        if (!File.Exists(SaveFile)) return;

        File.WriteAllText(SaveFile, Damaged(File.ReadAllText(SaveFile)));
        game.Launch();
    }

    /// <summary>Cuts the power at one of the next few writes of this process, and starts again on what reached the disk.</summary>
    private void CutPowerWithin()
    {
        writesBeforeCut = dice.Range(0, 4);
        try
        {
            var (_, name, action) = dice.Pick(Repertoire.Where(action => action.Name != "power cut in a frame").ToArray());
            Note(name);
            action(this);
            for (var frames = 0; frames < 60 && writesBeforeCut >= 0; frames++) game.Step();
        }
        catch (PowerCut)
        {
            Note("power back");
            game.Launch();
        }
        finally
        {
            writesBeforeCut = -1;
        }
    }

    /// <summary>Hears each write of the game's own thread: cuts the power at the chosen one, and tells the ledger of a save.</summary>
    private void Writing(string path)
    {
        if (Environment.CurrentManagedThreadId != thread) return;

        if (writesBeforeCut == 0)
        {
            writesBeforeCut = -1;
            throw new PowerCut();
        }

        if (writesBeforeCut > 0) writesBeforeCut--;
        ledger.Writing(path);
    }

    private void Follow(params string[] route)
    {
        foreach (var name in route.TakeWhile(_ => game.IsPlaying))
        {
            ClickFirstOf(GameRig.Widgets.Where(widget => widget.Name == name));
            game.Run(seconds: 0.5);
        }
    }

    /// <summary>The saved state with one of its numbers, perhaps in a list or a record, set to one it can never hold.</summary>
    private string Damaged(string save)
    {
        var state = JsonNode.Parse(save)!;
        var numbers = Numbers(state).ToList();
        var target = dice.Pick(numbers);
        var whole = target.ToJsonString().All(character => character is '-' or (>= '0' and <= '9'));
        target.ReplaceWith(whole ? JsonValue.Create(dice.Pick(HostileWholes)) : JsonValue.Create(dice.Pick(HostileFractions)));
        return state.ToJsonString();

        static IEnumerable<JsonNode> Numbers(JsonNode? node) => node switch
        {
            JsonObject fields => fields.SelectMany(field => Numbers(field.Value)),
            JsonArray items => items.SelectMany(Numbers),
            JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.Number => [value],
            _ => [],
        };
    }

    /// <summary>Thrown from a write, it ends the process there: nothing after it is written, sent or done.</summary>
    private sealed class PowerCut() : Exception("The power went off");
}
