namespace Vurodi.Game;

/// <summary>
/// Spawns everything that pops up and goes away by itself: numbers, hits, skills, celebrations, popups and the guide's pointer.
/// </summary>
public sealed partial class AHL : Singleton<AHL>
{
    /// <summary>Popups, above every window.</summary>
    public readonly Panel panelTopMost = new("Panel Top Most", Depth.Effects);

    /// <summary>What happens to the fighters, beneath the main screen's controls.</summary>
    public readonly Panel panelHUD = new("Panel HUD", Depth.Field);

    public readonly Vector2 posCenter = new(0, 1.25f);

    private readonly Panel panelFightFinds = new("Panel Fight Finds", Depth.Notices - 1);
    private readonly Panel panelWorld = new("Panel World Effects", Depth.Effects - 1);
    private readonly Panel panelPointer = new("Panel Pointer", Depth.Guide + 1);
    private readonly Node goCharacter = new Node("Hero Place").At(-400, -20);
    private readonly Node goMonster = new Node("Monster Place").At(400, -20);

    /// <summary>Keeps effects behind the shouts, whichever came last.</summary>
    private readonly Widget hudEffects = new("Effects");

    /// <summary>UI units to the world unit.</summary>
    private float multiplier;

    // In world units.
    private Vector2 posCharacter, posMonster;

    /// <summary>The service's object with its layers, to be put under the UI root.</summary>
    public Node Build() => new Node(nameof(AHL)).Carrying(this).With(
        panelHUD.With(goCharacter, goMonster, hudEffects, heroNumbers, monsterNumbers),
        panelFightFinds,
        panelWorld,
        panelTopMost,
        panelPointer);

    protected override void Awake()
    {
        var uiroot = (Widget)Stage.Find("2.UI Root")!;
        multiplier = uiroot.Height / 2;
        (posCharacter, posMonster) = (goCharacter.CanvasPosition / multiplier, goMonster.CanvasPosition / multiplier);
    }

    protected override void Update() => KeepFindsUncovered();

    private static Template Effect(string name, EffectClip clip) =>
        new(name, () => new EffectView(clip).Carrying(new EffectAutoHide { delay = clip.Seconds }));

    private static Template[] Effects(string family, IEnumerable<EffectClip> clips) =>
        [.. clips.Select((clip, i) => Effect($"{family} {i}", clip))];

    private static Node Triggered(Node copy) => ((EffectView)copy).Set(effect => effect.SetTrigger(EffectView.PlayTrigger));

    private static void Play(SFX_TAG sound) => ScenePlaySFX.Instance.Play_SFX(sound);

    private static float Spread(float from, float to) => Chance.Decor.Range(from, to);

    /// <summary>The HUD position of a point some world units from a fighter.</summary>
    private Vector2 Near(Vector2 fighter, float x = 0, float y = 0) => (fighter + new Vector2(x, y)) * multiplier;
}
