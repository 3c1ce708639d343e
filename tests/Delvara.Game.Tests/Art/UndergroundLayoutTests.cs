/*
 * Pins down the generated mine: tier backgrounds, barrier rocks, ore and big stones. Fixed values
 * are compared exactly, while pieces placed by the random generator are checked against the range
 * allowed for their tier. Pieces are found by node name, the layer's prefix followed by the tier
 * number, and the ore tests also rely on the order in which they were added. Build passes a seeded
 * Random, so a failing layout can be built again.
 */
using Delvara.Engine.Nodes;
using Delvara.Game.Mine.Visuals;

namespace Delvara.Game.Tests.Art;

public sealed class UndergroundLayoutTests
{
    private static readonly string[] Ores = ["coal", "gold", "ruby"];

    private static UndergroundController Build(int seed = 11) => UndergroundController.Create(new Node("World"), Ores, new Random(seed));

    /// <summary>
    /// Heights follow 3.04 - 3.3 * t and orders 30 - t: tier 10 gives -29.96 and 20. The rows sit
    /// on both sides of the changes in art and tint, such as tiers 20 and 21.
    /// </summary>
    [Theory]
    [InlineData(0, 3.04f, 30, "first", 1f)]
    [InlineData(10, -29.96f, 20, "first", 1f)]
    [InlineData(11, -33.26f, 19, "first", 0.9f)]
    [InlineData(20, -62.96f, 10, "first", 0.9f)]
    [InlineData(21, -66.26f, 9, "second", 1f)]
    [InlineData(25, -79.46f, 5, "second", 1f)]
    [InlineData(26, -82.76f, 4, "second", 0.7f)]
    [InlineData(30, -95.96f, 0, "second", 0.7f)]
    public void Tier_backgrounds_stand_at_their_heights_with_their_order_art_and_tint(int t, float height, int order, string art, float tint)
    {
        UndergroundController underground = Build();
        TierBackgroundController background = underground.TierBackgroundControllers[t];

        // Tiers run from 0 to 30, both included.
        Assert.Equal(31, underground.TierBackgroundControllers.Count);
        Assert.Equal(height, UndergroundController.GetTierBackgroundHeight(t), 3);
        Assert.Equal(height, background.Node.LocalPosition.Y, 3);
        Assert.Equal(order, background.Node.SortingOrder);
        Assert.Equal(art, background.Art);
        Assert.All(background.Pieces, p =>
        {
            Assert.StartsWith(art, p.Skin);
            Assert.Equal(tint, p.Color.R, 3);
        });
    }

    /// <summary>
    /// Rocks are 16.5 apart, which is five tiers of 3.3. Rock r lies 0.7 below the height of tier 5
    /// * (r + 1): tier 5 stands at -13.46 and rock 0 at -14.16.
    /// </summary>
    [Theory]
    [InlineData(0, -14.16f, "first")]
    [InlineData(1, -30.66f, "first")]
    [InlineData(2, -47.16f, "first")]
    [InlineData(3, -63.66f, "second")]
    [InlineData(4, -80.16f, "second")]
    public void Barrier_rocks_lie_below_every_fifth_tier(int r, float height, string art)
    {
        UndergroundController underground = Build();
        TierMileStoneController rock = underground.TierMileStoneRock[r];

        Assert.Equal(5, underground.TierMileStoneRock.Count);
        Assert.Equal(height, rock.Node.LocalPosition.Y, 3);
        Assert.Equal(height, UndergroundController.GetRockHeight(r), 3);
        Assert.Equal(art, rock.Art);
        rock.SetVisible(false);
        Assert.False(rock.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_camera_limit_comes_from_the_last_background()
    {
        // The argument counts from 1 and the result is 9.6 above that background: the 31st is tier
        // 30 at -95.96, which gives -86.36.
        Assert.Equal(-86.36f, UndergroundController.GetPositionAtTier(31), 3);
        Assert.Equal(12.64f, UndergroundController.GetPositionAtTier(1), 3);
    }

    /// <summary>
    /// Compares whole names, so Ore1 does not also catch Ore10, and keeps the child order that the
    /// index checks need.
    /// </summary>
    private static List<Node> Pieces(UndergroundController u, string name) =>
        u.OreLayer.Children.Where(n => n.Name == name).ToList();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(99)]
    public void Sparse_ore_counts_scales_angles_and_heights_stay_in_their_ranges(int seed)
    {
        UndergroundController u = Build(seed);
        for (int t = 0; t <= 25; t++)
        {
            // Whole-number division makes steps of five tiers: tiers 0 to 4 give k = 1 and 3 to 4
            // pieces, tier 25 gives k = 26 and 78 to 129.
            int k = (t / 5) * (t / 5) + 1;
            List<Node> pieces = Pieces(u, "Ore" + t);
            float h = UndergroundController.GetTierBackgroundHeight(t);
            Assert.InRange(pieces.Count, 3 * k, 5 * k - 1);
            float spacing = 10.8f / pieces.Count;
            for (int i = 0; i < pieces.Count; i++)
            {
                Node p = pieces[i];
                // Only the number of pieces is random here; x follows from it. Four pieces are 2.7
                // apart and stand at -5.3, -2.6, 0.1 and 2.8.
                Assert.Equal(-5.3f + spacing * i, p.LocalPosition.X, 3);
                Assert.InRange(p.LocalPosition.Y, h, h + 3.3f);
                Assert.InRange(p.LocalScale.X, 0.1f, 0.2f);
                Assert.InRange(p.Rotation, 0f, 359f);
                Assert.Contains(((SpriteVisual)p.Visual!).Skin, Ores);
            }
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(42)]
    public void Dense_ore_pairs_small_and_big_pieces_with_a_twinkle_every_third(int seed)
    {
        UndergroundController u = Build(seed);
        for (int t = 26; t <= 30; t++)
        {
            List<Node> pieces = Pieces(u, "Ore" + t);
            Assert.True(pieces.Count % 2 == 0);
            // Pieces come in pairs, so c counts pairs and not nodes.
            int c = pieces.Count / 2;
            Assert.InRange(c, 20, 24);
            // The inner division drops the remainder: with c = 20 it gives 6, so w is 1.8 and
            // neighbouring pairs are 0.6 apart.
            float w = 10.8f / (c / 3);
            float h = UndergroundController.GetTierBackgroundHeight(t);
            // This is c / 3 rounded up, one twinkle for each started group of three: 7 for c = 20
            // and 8 for c = 24.
            Assert.Equal(c / 3 + (c % 3 == 0 ? 0 : 1), Pieces(u, "Twinkle" + t).Count);
            for (int i = 0; i < c; i++)
            {
                // Within a pair the small piece is added before the big one, so even places are
                // small and odd ones big.
                Node small = pieces[2 * i];
                Node big = pieces[2 * i + 1];
                float x = w * i / 3f - 5.4f;
                Assert.InRange(small.LocalScale.X, 0.1f, 0.2f);
                Assert.InRange(big.LocalScale.X, 0.4f, 0.5f);
                Assert.All([small, big], p =>
                {
                    // The small margin absorbs float rounding at the ends of the range.
                    Assert.InRange(p.LocalPosition.X, x - w / 5f - 1e-4f, x + w / 2f + 1e-4f);
                    // 2.475 is three quarters of the tier height of 3.3.
                    Assert.InRange(p.LocalPosition.Y, h, h + 2.475f);
                });
            }
        }
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(15, 3)]
    [InlineData(20, 4)]
    public void Big_stones_fill_rows_below_their_background(int t, int m)
    {
        // Counts and places are random, so twenty layouts are tried to reach more of each range.
        for (int seed = 0; seed < 20; seed++)
        {
            UndergroundController u = Build(seed);
            List<Node> stones = u.StoneLayer.Children.Where(n => n.Name == "Stone" + t).ToList();
            float h = UndergroundController.GetTierBackgroundHeight(t);
            // For m = 2 this allows 0 to 8 stones, so an empty layer is valid there; m = 3 needs
            // at least 3 and m = 4 at least 8.
            Assert.InRange(stones.Count, m * Math.Max(0, m - 2), m * 4);
            Assert.All(stones, s =>
            {
                Assert.InRange(s.LocalScale.X, 0.1f * m + 0.5f, 0.2f * m + 0.5f);
                // The lower limit is half a row above the end of the 16.5 deep block: for m = 2 a
                // row is 8.25 high, so stones reach down to h - 12.375.
                Assert.InRange(s.LocalPosition.Y, h - 16.5f + 16.5f / m / 2f - 1e-3f, h);
                Assert.InRange(s.LocalPosition.X, -5.4f, 5.4f);
            });
        }
    }

    [Fact]
    public void The_same_seed_builds_the_same_mine()
    {
        // Writes names, places, scales and angles into one text, with lengths rounded to three
        // decimals, so that two mines can be compared as strings.
        static string Layout(UndergroundController u) => string.Join(";", u.OreLayer.Children.Concat(u.StoneLayer.Children)
            .Select(n => $"{n.Name}@{n.LocalPosition.X:F3},{n.LocalPosition.Y:F3}x{n.LocalScale.X:F3}r{n.Rotation}"));

        Assert.Equal(Layout(Build(5)), Layout(Build(5)));
        Assert.NotEqual(Layout(Build(5)), Layout(Build(6)));
    }

    [Fact]
    public void A_mine_without_ore_pictures_is_refused()
    {
        // Throws accepts this exact exception type only, so a type derived from ArgumentException
        // would fail the test.
        Assert.Throws<ArgumentException>(() => UndergroundController.Create(new Node("World"), [], new Random(1)));
    }
}
