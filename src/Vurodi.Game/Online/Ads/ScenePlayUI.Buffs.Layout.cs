/*
 * Builds the list of video buffs and the separate dialog for free diamonds. Both get their buttons
 * from VideoButton, which ties each button to an AdsTimer and adds that timer to adTimers.
 * StartAdTimers later goes through that list, so a timer left out of it would not start its
 * cooldown when the reward is granted.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private const float BuffRowWidth = 1220;

    private void BuildBuffs()
    {
        AddPopup(panelBuff, Veil(0), BuffDialog().At(0, -40));
        AddSlidingPanel(panelGemsFree, new DtMove_Bottom_Gems_Free(), Veil(0), FreeGemsDialog());
    }

    private Widget BuffDialog() => Dialog(1340, 1060, HudCaption("Buffs", 32), "Sprite Menu Buff Close",
        TabBar(BuffRowWidth, Switchable("Sprite Tab Buff").Tab(HudCaption("Videos", 31), 240)).At(0, 416),
        Note(HudCaption("Watch a short video to earn a buff.", 33), 940).Right().At(136, 410),
        Column(168,
            BuffRow(1, "icon_diamond", HudCaption("Free diamonds x 15", 34), new AdsTimerFreeGems()),
            BuffRow(2, "icon_exp", HudCaption("EXP +25% for 1 hour", 35), new AdsTimerExp()),
            BuffRow(3, "icon_gold", HudCaption("Gold +50% for 1 hour", 36), new AdsTimerGold()),
            BuffRow(4, "icon_dungeon", HudCaption("Dungeon ticket x 1", 37), new AdsTimerDungeonTicket()),
            BuffRow(5, "icon_world_boss", HudCaption("World boss ticket x 1", 38), new AdsTimerBossTicket())).At(0, -60));

    /// <summary>
    /// The number names the card and its button and picks the button's caption, so it must differ
    /// from row to row.
    /// </summary>
    private Widget BuffRow(int number, string icon, Label reward, AdsTimer timer) =>
        Card(BuffRowWidth, 156).Named($"Sprite Buff Item {number}").With(
            ItemSlot(new Sprite(icon), 124).At(-530, 0),
            reward.Styled(Styles.Value with { Size = 38 }).Left().Sized(660, 60).At(-110, 0),
            VideoButton(number, timer).At(420, 0));

    /// <summary>
    /// Its button repeats number 1 and thus the name and caption of the first row. It has a timer
    /// of its own, but both timers read the same stored cooldown.
    /// </summary>
    private Widget FreeGemsDialog() => Dialog(860, 720, HudCaption("Free", 29), "Sprite Menu Free Gems Close",
        Well(740, 380).At(0, 80).With(
            Icon("icon_diamond", 130).At(-150, 24), Icon("icon_diamond", 130).At(150, 24), Icon("icon_diamond", 230).At(0, 54),
            HudCaption("Free diamonds x 15", 34).Styled(Styles.BigValue with { Color = Palette.Diamond })
                .Sized(680, 70).At(0, -122)),
        Note(HudCaption("For watching a short video", 30), 740).At(0, -148),
        VideoButton(1, new AdsTimerFreeGems()).At(0, -250));

    private Button VideoButton(int number, AdsTimer timer)
    {
        adTimers.Add(timer);
        // Captions 39 to 43 belong to buttons 1 to 5.
        var caption = HudCaption("Watch", 38 + number).Styled(Styles.Button);
        // The button itself must carry the timer, which casts its node to Button to enable or
        // disable it. Both labels take the same place, as the timer shows one and hides the other.
        return Clickable($"Sprite Buff Buy {number}").Framed(Tone.Green, 320, 104).Carrying(timer).With(
            timer.labelMain.With(new Amount("icon_video", caption, 270, 56).At(0, 2)),
            timer.labelTimer.Sized(270, 60).At(0, 2));
    }
}
