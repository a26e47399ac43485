namespace Dunmere;

/// <summary>Shows the average frame rate since launch whenever it is asked to.</summary>
public sealed class FPSManager(Label label) : Component
{
    public void Tick() => label.Text = $"FPS : {Clock.Frame / Clock.Time:#.00}";
}
