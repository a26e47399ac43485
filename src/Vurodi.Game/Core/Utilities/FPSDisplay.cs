namespace Vurodi.Game;

/// <summary>Put on any object while tuning, it writes the smoothed frame time along the top of the screen.</summary>
public sealed class FPSDisplay : Component
{
    private const float TypeSize = Canvas.Height * 2 / 100;

    private readonly Label label =
        Text(new TextStyle(TypeSize, Color.White)).Sized(Canvas.Width, TypeSize).At(0, (Canvas.Height - TypeSize) / 2);

    private float deltaTime;

    protected override void Awake() => Node.Add(new Panel("Frame Rate", int.MaxValue).With(label));

    protected override void Update()
    {
        deltaTime += (Clock.DeltaTime - deltaTime) * 0.1f;
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
