/*
 * Starts a game with an outfitted state and collects the sprite names and sound clips that it can
 * ask for, from the live widget trees and from the game's tables. It then checks them against what
 * the atlas can draw and the score can play.
 */
namespace Vurodi.Game.Tests;

public sealed class ContentTests
{
    /// <summary>The tests of each family show that no two of its pictures or sounds are alike.</summary>
    [Fact]
    public void Every_sprite_name_and_sound_tag_that_the_game_can_ask_for_has_its_content()
    {
        using var game = GameRig.Playing(state => state.Outfitted());
        // Hidden widgets count too, since their pictures are needed once they are shown. Those
        // with an empty name are left out below.
        var shownOrHidden = Stage.Root.Tree().Concat(Stage.Persistent.Tree()).OfType<Sprite>();
        string[] sprites =
        [
            .. shownOrHidden.Select(sprite => sprite.SpriteName).Where(name => name != ""),
            .. IconArtTests.Families.Values.SelectMany(family => family),
            .. hashEquipName.Keys, .. EquipClassFrame, .. EquipGrayIcon, .. BattleBG, .. ScenePlayUI.ProfileFaces,
        ];
        AudioClip[] sounds =
        [
            .. ScenePlaySFX.ClipsOf<BGM_TAG>("music"),
            .. ScenePlaySFX.ClipsOf<VOICE_TAG>("voices"),
            .. ScenePlaySFX.ClipsOf<SFX_TAG>("effects"),
        ];

        var drawings = Atlas.Drawings().Select(drawing => drawing.Drawing).ToHashSet();
        // A name that is not found becomes a message that no drawing matches, so the failure tells
        // which sprite is missing.
        Assert.All(sprites.Distinct(), name => Assert.Contains(Atlas.Find(name)?.Drawing ?? $"no sprite '{name}'", drawings));
        Assert.Empty(sounds.Except(Score.Clips));
    }
}
