/*
 * Puts up the hands that point at the control for a step of the guide. Each of the two public
 * tutorial methods filters its own table by step and passes the matches to PointAt, which removes
 * the present hands and spawns one for each match. showQuickBattle spawns a hand directly, without
 * removing others, and leads it to the quick-battle button.
 */
namespace Vurodi.Game;

// The hand that shows where to click.
public sealed partial class AHL
{
    /// <summary>Where each step of the guide points, in world units, and whether that is at a control inside a panel.</summary>
    private static readonly (int Step, float X, float Y, bool InPanel)[] MainPointers =
    [
        (0, 1.535f, 0.669f, false), (1, 1.449f, -0.832f, true), (2, 1.547f, -0.68f, false), (12, -1.563f, 0.018f, false),
        (16, 0.323f, -0.208f, true), (17, 1.07f, 0.707f, true), (18, -1.555f, -0.343f, false), (21, 0, -0.286f, false),
    ];

    /// <summary>
    /// Step 19 stands here twice and so gets two hands at once. There is no flag as in
    /// MainPointers, because showTutorialPositionInside marks each of these as inside a panel.
    /// </summary>
    private static readonly (int Step, float X, float Y)[] InsidePointers =
    [
        (3, 0.051f, 0.509f), (4, 1.555f, -0.83f), (5, -0.944f, -0.165f), (6, -1.534f, -0.839f), (7, -0.517f, -0.695f),
        (8, -0.294f, 0.76f), (9, -1.165f, -0.83f), (10, -0.55f, -0.137f), (11, 1.628f, 0.769f), (13, 0.247f, 0.409f),
        (14, -0.399f, 0.437f), (15, -0.551f, -0.704f), (19, -0.685f, -0.54f), (19, -1.254f, -0.286f),
    ];

    private readonly Template goFXQuickBattle = new(GuidePointer.ObjectName, GuidePointer.Build);

    public void showQuickBattle() => SpawnPointer(0.149f, -0.59f).LeadTo(Stage.Find("Sprite Battle Quick")!);

    public void showTutorialPosition(int tutIdx) => PointAt([.. MainPointers.Where(pointer => pointer.Step == tutIdx)]);

    public void showTutorialPositionInside(int step) =>
        PointAt([.. InsidePointers.Where(pointer => pointer.Step == step).Select(pointer => (step, pointer.X, pointer.Y, true))]);

    public void hideTutorialPointer()
    {
        foreach (var pointer in panelPointer.Children) GameObjectUtil.Destroy(pointer);
    }

    /// <summary>Replaces the pointers, unless there are none to replace them with.</summary>
    private void PointAt((int Step, float X, float Y, bool InPanel)[] pointers)
    {
        // The steps are split between the tables: showTutorialPosition(3) matches nothing, so the
        // hands of an earlier step stay.
        if (pointers.Length > 0) hideTutorialPointer();
        foreach (var (_, x, y, inPanel) in pointers) SpawnPointer(x, y).InPanel = inPanel;
    }

    /// <summary>
    /// Expects world units, as in the tables, and a template that builds a node with a
    /// GuidePointer.
    /// </summary>
    private GuidePointer SpawnPointer(float x, float y) =>
        GameObjectUtil.Instantiate(goFXQuickBattle, Canvas.FromWorld(x, y), panelPointer).GetComponent<GuidePointer>()!;
}
