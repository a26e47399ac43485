namespace Vurodi.Game;

/// <summary>A pulsing ring and a hand, shown only while what they point at is open and nothing else lies over it.</summary>
public sealed class GuidePointer(EffectView hand) : Component
{
    public const string ObjectName = "Guide Pointer";
    public const string HandName = "Guide Hand";

    private const float GlideSeconds = 0.7f;
    private const float LingeringSeconds = 3;

    /// <summary>Until the panels have come to rest, the one beneath may not be the one that is meant.</summary>
    private const float ArrivalSeconds = 1.1f;

    // The hand reaches in from below right, except where that would be off screen.
    private const float MirrorRightOf = 900, MirrorBelow = -400;

    private Panel? host;
    private double shownAt;

    public bool InPanel { get; set; }

    public static Node Build()
    {
        var hand = new EffectView(EffectClips.Pointer).Named(HandName);
        return Group(hand).Carrying(new GuidePointer(hand));
    }

    /// <summary>Leads the eye over to a control, and goes away by itself.</summary>
    public void LeadTo(Node control)
    {
        ReachFor(control.CanvasPosition);
        Node.MoveTo(control.CanvasPosition, GlideSeconds).Eased(Ease.InOutSine);
        After(LingeringSeconds, () => GameObjectUtil.Destroy(Node));
    }

    protected override void OnEnable()
    {
        host = null;
        shownAt = Clock.Time;
        InPanel = false;
        ReachFor(Node.Position);
        hand.SetActive(true);
    }

    protected override void Update()
    {
        var hit = Pointer.HitTest(Node.CanvasPosition);
        var beneath = hit?.Enclosing<Panel>() is { Depth: > Depth.Hud } panel ? panel : null;
        var isArriving = host is null || Clock.Time < shownAt + ArrivalSeconds;

        // A plain box is the shadow, which is nobody's host.
        if (InPanel && isArriving && hit is not Box) host = beneath ?? host;
        hand.SetActive(InPanel ? host is not null && beneath == host && Pointer.Responds(host) : beneath is null);
    }

    private void ReachFor(Vector2 place) =>
        hand.Scale = new Vector2(place.X > MirrorRightOf ? -1 : 1, place.Y < MirrorBelow ? -1 : 1);
}
