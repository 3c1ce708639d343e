/*
 * Checks the in-place shuffle by putting a known generator into NumberFormatter.rng, running the
 * shuffle and looking at the draws and the resulting order. Every replacement goes through
 * WithGenerator, which restores the previous generator afterwards. A scripted generator proves the
 * exact swaps, a seeded one proves repeatability, and a second thread proves that the replacement
 * stays within its own flow.
 */
using Delvara.Game.Entities.Formatting;

namespace Delvara.Game.Tests.Entities.Formatting;

/// <summary>These tests replace the shared generator, so they never run beside each other.</summary>
[Collection(SharedRandomCollection.Name)]
public class ShuffleTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ShortListStaysAndDrawsNothing(int count)
    {
        var random = new ScriptedRandom(0);
        var list = Enumerable.Range(7, count).ToList();

        WithGenerator(random, () => NumberFormatter.Shuffle(list));

        Assert.Equal(Enumerable.Range(7, count), list);
        Assert.Empty(random.Bounds);
    }

    [Fact]
    public void SwapsFromTheBackWithDrawsOverTheShrinkingRange()
    {
        // Draws 0, 1, 0: n=4 swaps 0↔3, n=3 swaps 1↔2, n=2 swaps 0↔1.
        var random = new ScriptedRandom(0, 1, 0);
        var list = new List<char> { 'a', 'b', 'c', 'd' };

        WithGenerator(random, () => NumberFormatter.Shuffle(list));

        Assert.Equal(new[] { 4, 3, 2 }, random.Bounds);
        // The order runs abcd, dbca, dcba, cdba.
        Assert.Equal("cdba", new string([.. list]));
    }

    [Fact]
    public void SeededGeneratorRepeatsTheSameOrder()
    {
        var first = Enumerable.Range(0, 20).ToArray();
        var second = Enumerable.Range(0, 20).ToArray();

        // Each run needs a fresh generator with the same seed, since a shared one would continue
        // its sequence and give another order.
        WithGenerator(new Random(42), () => NumberFormatter.Shuffle(first));
        WithGenerator(new Random(42), () => NumberFormatter.Shuffle(second));

        Assert.Equal(first, second);
        // Sorting back to 0 … 19 shows that no element was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), first);
    }

    [Fact]
    public void A_generator_set_by_one_test_is_not_drawn_from_by_another_running_beside_it()
    {
        var mine = new ScriptedRandom(0);
        Random? seenElsewhere = null;

        WithGenerator(mine, () =>
        {
            // Another test's thread starts on its own, not from this test's flow.
            var other = new Thread(() => seenElsewhere = NumberFormatter.rng);
            // A started thread normally inherits the execution context, and with it this flow's
            // generator; suppressing the flow makes it start like an unrelated test. Disposing
            // restores the flow on this same thread.
            using (ExecutionContext.SuppressFlow())
            {
                other.Start();
            }

            // Waiting here guarantees that seenElsewhere is written before it is checked.
            other.Join();
            Assert.Same(mine, NumberFormatter.rng);
        });

        Assert.Same(Random.Shared, seenElsewhere);
        Assert.Same(Random.Shared, NumberFormatter.rng);
    }

    /// <summary>
    /// The finally block restores the generator even if an assertion inside the action throws. The
    /// action must finish its work before it returns.
    /// </summary>
    private static void WithGenerator(Random random, Action action)
    {
        var previous = NumberFormatter.rng;
        NumberFormatter.rng = random;
        try
        {
            action();
        }
        finally
        {
            NumberFormatter.rng = previous;
        }
    }

    private sealed class ScriptedRandom(params int[] draws) : Random
    {
        private int _next;

        public List<int> Bounds { get; } = [];

        public override int Next(int maxValue)
        {
            Bounds.Add(maxValue);
            // One draw more than scripted runs off the array and throws, which fails the test.
            return draws[_next++];
        }
    }
}
