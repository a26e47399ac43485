/*
 * Resets the static game loop before each test and steps it by hand at 30 frames a second, so no
 * real time passes.
 */
namespace Vurodi.Engine.Tests;

/// <summary>An empty, strict loop for each test.</summary>
public abstract class EngineTest
{
    protected EngineTest()
    {
        GameLoop.Reset();
        GameLoop.Strict = true;
    }

    protected static void Run(float seconds)
    {
        // Rounding absorbs float error: 0.2 seconds gives 6 frames.
        for (var frame = 0; frame < MathF.Round(seconds * 30); frame++) GameLoop.Step(1 / 30f);
    }

    protected static Panel Layer(int depth = 0) => Stage.Root.Add(new Panel("", depth));
}
