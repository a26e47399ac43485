/*
 * Brings the small HUD readings and the decoration into line with kvoCommon's values and the
 * cooldowns. The Check and Show methods read the current values and push them into widgets when
 * called; nothing here repeats them by itself. SetVisualFX flips a switch and then applies the
 * decoration settings.
 */
namespace Vurodi.Game;

// The small readings around the edge of the main screen, and the switches for its decoration.
public sealed partial class ScenePlayUI
{
    private readonly Label lblKillPoint = Text(Styles.SmallOutlined with { Color = Palette.Gold });
    private readonly Label lblStayOnline = Text(Styles.SmallOutlined with { Color = Palette.Muted });
    private readonly Label lblTinyTime = Text(Styles.SmallOutlined);
    private readonly Label lblVersion = Text(Styles.Note);
    private readonly Label lblEventNoticeScroll = Text(Styles.SmallOutlined);
    private readonly Widget panelEventNotice = new("Event Notice");
    private readonly Widget goTinyButton = new();
    private readonly Widget goEventMenu = new();
    private readonly AmbientParticles goParticleBG = new() { Name = "Background Particles" };
    private readonly Widget labelExpBonus = new Widget("Exp Bonus").Hidden();
    private readonly Widget labelGoldBonus = new Widget("Gold Bonus").Hidden();
    private readonly List<MenuSway> animMenu = [];

    /// <summary>
    /// One reading of the cooldown sets both the flag and the mark, so the two agree after each
    /// call.
    /// </summary>
    public void CheckExpTimer() => labelExpBonus.SetActive(Params.isBuffExp = StoredCooldown.Exp.IsRunning());

    public void CheckGoldTimer() => labelGoldBonus.SetActive(Params.isBuffGold = StoredCooldown.Gold.IsRunning());

    /// <summary>
    /// The switches are inverted: FX_BG or FX_MENU set to true turns its decoration off. Only icons
    /// already in animMenu are reached.
    /// </summary>
    public void CheckBGParticleAndMenuAnim()
    {
        goParticleBG.SetActive(!kvoCommon.FX_BG);
        foreach (var animation in animMenu) animation.Enabled = !kvoCommon.FX_MENU;
    }

    /// <summary>
    /// Indices 0 to 3 flip one switch each; any other flips none and just reapplies the first two.
    /// </summary>
    public void SetVisualFX(int visualFXIdx)
    {
        if (visualFXIdx == 0) kvoCommon.FX_BG = !kvoCommon.FX_BG;
        if (visualFXIdx == 1) kvoCommon.FX_MENU = !kvoCommon.FX_MENU;
        if (visualFXIdx == 2) kvoCommon.FX_BONE = !kvoCommon.FX_BONE;
        if (visualFXIdx == 3) kvoCommon.FX_GOLD = !kvoCommon.FX_GOLD;
        CheckBGParticleAndMenuAnim();
    }

    private void ShowKillPoints() => lblKillPoint.Text = $"{kvoCommon.KILL_POINT:N0} / {kvoCommon.KILL_POINT_FIX:N0}";

    private void ShowTinyTime()
    {
        var seconds = kvoCommon.TINY_TIMER;
        // 3725 seconds read 1:02:05. Hours do not wrap, so 90000 seconds read 25:00:00.
        lblTinyTime.Text = $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}";
        goTinyButton.SetActive(seconds > 0);
    }
}
