/*
 * Steps the loop by hand and checks the values that tweens reach, from the bare easing curves to
 * delays, loops and rewinds on live nodes.
 */
namespace Vurodi.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void Every_easing_runs_from_start_to_end_without_a_jump()
    {
        // Found by reflection, so a new public static method on Ease is tested too and must fit
        // the Easing delegate.
        var easings = typeof(Ease).GetMethods().Where(method => method.IsStatic);
        foreach (var easing in easings.Select(method => method.CreateDelegate<Easing>()))
        {
            Assert.Equal(0, easing(0), 1e-3);
            Assert.Equal(1, easing(1), 1e-3);
            // A thousandth of the time may move the value by at most a hundredth.
            Assert.All(Enumerable.Range(0, 1000), step => Assert.Equal(easing(step / 1000f), easing((step + 1) / 1000f), 0.01));
        }
    }

    [Fact]
    public void A_tween_waits_out_its_delay_and_completes_once_even_while_hidden()
    {
        var (node, completions) = (Stage.Root.Add(new Node()), 0);
        node.MoveX(100, 1).Delayed(0.5f).OnComplete(() => completions++);
        Run(1);
        // Half a second of delay leaves half of the one-second move, so X is halfway to 100.
        Assert.Equal(50, node.X, 0.1);

        node.SetActive(false);
        Run(2);
        Assert.Equal((100, 1), (node.X, completions));
    }

    [Fact]
    public void Loops_punches_and_rewinds_end_where_they_began()
    {
        var nodes = Enumerable.Range(0, 3).Select(_ => Stage.Root.Add(new Node())).ToArray();
        nodes[0].ScaleX(0.8f, 0.2f).BackAndForth(2);
        nodes[1].PunchScale(new Vector2(3), 0.5f);
        nodes[2].ScaleY(0.5f, 0.3f).BackAndForth();
        Run(0.2f);
        Assert.All(nodes, node => Assert.NotEqual(Vector2.One, node.Scale));

        // This loop has no count, so only the rewind can end it. Had it merely started over, one
        // second would be 3.33 legs of 0.3 and the scale would be caught between its ends.
        nodes[2].RewindTweens();
        Run(1);
        Assert.All(nodes, node => Assert.Equal(Vector2.One, node.Scale));
    }
}
