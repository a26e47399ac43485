/*
 * Shows the loading screen and brings in the play scene behind it. BuildScene lays out the
 * manager's own widgets, Start fills them and starts the Load routine, and Load reports progress
 * once a frame through ShowProgress until the scene is done.
 */
namespace Vurodi.Game;

/// <summary>The first scene, and the one every restart goes through: a logo, a notice, and the play scene's progress.</summary>
public sealed class LoadingManager : Component
{
    private const float PauseSeconds = 2;

    // Both by language.
    private static readonly string[] sprLogo = ["logo_en", "logo_ko", "logo_ja"];
    /// <summary>
    /// Indexed by the number of Device.Language, like the logos. A new language needs an entry in
    /// both arrays, or Start fails on the index.
    /// </summary>
    private static readonly string[] Notices =
    [
        "[00ff00][Notice] [FF8E00]Your progress is saved automatically.",
        "[00ff00][알림] [FF8E00]주기적으로 서버에 자동 저장 됩니다. [ffff00](데이터 거의 안 먹으니 걱정마요 ^^)",
        "[00ff00][通知] [FF8E00]定期的にサーバーに自動的に保存されます。",
    ];

    private readonly Sprite sprLoading = Fill(Palette.Gold);
    private readonly Label lblLoading = Text(Styles.SmallOutlined);
    private readonly Label lblNotice = Text(Styles.Outlined);
    private readonly Sprite sprRender = new();

    public IEnumerable<Wait> Load()
    {
        // Loading begins only after this pause, so the bar stays at 0 meanwhile.
        yield return Wait.Seconds(PauseSeconds);
        var load = Stage.Load(Scenes.Play);
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            yield return Wait.Frame;
        }
    }

    internal static void BuildScene(Node scene)
    {
        var manager = new LoadingManager();
        scene.Add(new Panel("Panel Loading Scene")).Carrying(manager).With(
            new Sprite("loading_backdrop").Sized(Canvas.Width, Canvas.Height),
            manager.sprRender.Sized(1000, 360).At(0, 400),
            Bar(manager.sprLoading, 1200, 48, manager.lblLoading).At(0, -490),
            manager.lblNotice.Sized(1900, 48).At(0, -566));
    }

    protected override void Start()
    {
        Analytics.OpenSession();
        StartRoutine(Load());
        ShowProgress(0);
        sprRender.SpriteName = sprLogo[(int)Device.Language];
        lblNotice.Text = Notices[(int)Device.Language];
    }

    private void ShowProgress(float progress)
    {
        // Prepared already counts as full, because nothing redraws the bar after the loop in Load
        // ends. The label reads the bar's value, so 0.425 shows as 42.5%.
        sprLoading.FillAmount = progress >= SceneLoad.Prepared ? 1 : progress;
        lblLoading.Text = string.Format(Lang.Pick("로딩 중 {0:F1}%", "LOADING {0:F1}%"), sprLoading.FillAmount * 100);
    }
}
