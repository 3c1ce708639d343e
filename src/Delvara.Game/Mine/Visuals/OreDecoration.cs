/*
 * Build fills the underground from top to bottom: sparse pieces on backgrounds 0 to 25, dense ones
 * on 26 to 30, then big stones below backgrounds 10, 15 and 20. Ore and twinkles become children
 * of one node, stones of another. Every position, size and skin choice draws from the one Random
 * passed in, so with a seeded generator, adding, dropping or reordering a draw changes everything
 * placed after it. Build only adds nodes, so a second call would lay a second set over the first.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Art;
using L = Delvara.Game.Mine.Visuals.MineVisualsLayout;

namespace Delvara.Game.Mine.Visuals;

/// <summary>Scatters the mine's ore pieces, twinkles and big stones over the tier backgrounds.</summary>
internal sealed class OreDecoration
{
    private readonly Node _ore;
    private readonly Node _stones;
    /// <summary>
    /// Must hold at least one skin: Piece indexes it with a random number, and index 0 of an empty
    /// list throws.
    /// </summary>
    private readonly IReadOnlyList<string> _oreSkins;
    private readonly Random _random;

    public OreDecoration(Node ore, Node stones, IReadOnlyList<string> oreSkins, Random random)
    {
        _ore = ore;
        _stones = stones;
        _oreSkins = oreSkins;
        _random = random;
    }

    public void Build()
    {
        for (int t = 0; t <= L.DECOR_SPARSE_LAST_TIER; t++)
        {
            Sparse(t);
        }

        for (int t = L.DECOR_SPARSE_LAST_TIER + 1; t < L.TIER_BACKGROUND_COUNT; t++)
        {
            Dense(t);
        }

        for (int i = 0; i < L.BIG_STONE_TIERS.Length; i++)
        {
            // The second argument is 2, 3 and 4 for backgrounds 10, 15 and 20, so deeper groups
            // get more rows and larger stones.
            BigStones(L.BIG_STONE_TIERS[i], i + 2);
        }
    }

    private float Between(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    private void Sparse(int t)
    {
        int step = t / L.DECOR_TIERS_PER_STEP;
        // Density grows with the square of the five-tier step: tier 0 has k = 1 and 3 to 4 pieces,
        // tier 12 has k = 5 and 15 to 24, tier 25 has k = 26 and 78 to 129. The upper bound of
        // Next is exclusive.
        int k = step * step + 1;
        int count = _random.Next(3 * k, 5 * k);
        float height = UndergroundController.GetTierBackgroundHeight(t);
        for (int i = 0; i < count; i++)
        {
            // Pieces are evenly spaced across the width and only their height is random; count is
            // at least 3, so the division holds.
            float x = -L.HALF_SCREEN_WIDTH + L.DECOR_LEFT_MARGIN + L.SCREEN_WIDTH * i / count;
            float y = height + Between(0f, L.TIER_BACKGROUND_STEP);
            Piece(t, x, y, Between(L.DECOR_SMALL_MIN_SCALE, L.DECOR_SMALL_MAX_SCALE));
        }
    }

    private void Dense(int t)
    {
        int count = _random.Next(L.DECOR_DENSE_MIN_COUNT, L.DECOR_DENSE_MAX_COUNT);
        // The integer division gives the number of columns, each shared by three steps of i: a
        // count of 20 gives 6 columns, 24 gives 8.
        float w = L.SCREEN_WIDTH / (count / 3);
        float height = UndergroundController.GetTierBackgroundHeight(t);
        for (int i = 0; i < count; i++)
        {
            float baseX = w * i / 3f - L.HALF_SCREEN_WIDTH;
            // Steps lie w / 3 apart while the offset ranges from -w / 5 to w / 2, so neighbours
            // can overlap and the columns do not show. Each step adds a small and a big piece, 40
            // to 48 per tier.
            Piece(t, baseX + Between(-w / 5f, w / 2f), height + Between(0f, L.DECOR_DENSE_RISE), Between(L.DECOR_SMALL_MIN_SCALE, L.DECOR_SMALL_MAX_SCALE));
            Node big = Piece(t, baseX + Between(-w / 5f, w / 2f), height + Between(0f, L.DECOR_DENSE_RISE), Between(L.DECOR_BIG_MIN_SCALE, L.DECOR_BIG_MAX_SCALE));
            if (i % L.DECOR_TWINKLE_EVERY == 0)
            {
                Twinkle(t, i, big.LocalPosition.X, height, w);
            }
        }
    }

    private Node Piece(int tier, float x, float y, float scale)
    {
        // The skin's index doubles as the sorting order, so pieces use orders 0 to Count - 1 and
        // the twinkles take Count, one above them.
        int sprite = _random.Next(0, _oreSkins.Count);
        int angle = _random.Next(0, L.FULL_TURN_DEGREES);
        var node = _ore.AddChild(new Node("Ore")
        {
            LocalPosition = new Vector2(x, y),
            LocalScale = new Vector2(scale, scale),
            Rotation = angle,
            Size = new Vector2(L.ORE_PIECE_SIZE, L.ORE_PIECE_SIZE),
            SortingOrder = sprite,
            Visual = new SpriteVisual(ArtNames.ORE) { Skin = _oreSkins[sprite] },
        });
        node.Name = "Ore" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return node;
    }

    private void Twinkle(int tier, int index, float x, float height, float w)
    {
        // Stands on the tier's bottom edge and covers its full height, one column wide. The skin
        // number stays unique because index is below 100: tier 27, index 3 gives 2703.
        _ore.AddChild(new Node("Twinkle" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            LocalPosition = new Vector2(x, height),
            Size = new Vector2(w, L.TIER_BACKGROUND_STEP),
            Pivot = new Vector2(0.5f, 1f),
            SortingOrder = _oreSkins.Count,
            Visual = new SpriteVisual(ArtNames.TWINKLE) { Skin = SkinName.Compose("t", (tier * 100 + index).ToString(System.Globalization.CultureInfo.InvariantCulture)) },
        });
    }

    private void BigStones(int t, int m)
    {
        float height = UndergroundController.GetTierBackgroundHeight(t);
        float step = L.BIG_STONE_SPAN / m;
        for (int row = 0; row < m; row++)
        {
            // Rows go down from the background's bottom edge, and the random drop is at most half
            // a row, so rows keep their order.
            float y = height - step * row - Between(0f, step / 2f);
            // For m = 2 this gives 0 to 4 stones, for m = 4 it gives 2 to 4. A row of 0 skips the
            // loop, so the division by count below is not reached.
            int count = _random.Next(m - 2, L.BIG_STONE_MAX_ROW_COUNT);
            for (int j = 0; j < count; j++)
            {
                // The scale runs from 0.7 to 0.9 for m = 2 and from 0.9 to 1.3 for m = 4.
                float scale = Between(0.1f * m + 0.5f, 0.2f * m + 0.5f);
                // Centres each stone in one of count equal cells: two stones stand a quarter of
                // the screen width left and right of the middle.
                float x = -L.HALF_SCREEN_WIDTH + L.SCREEN_WIDTH * (j + 0.5f) / count;
                _stones.AddChild(new Node("Stone" + t.ToString(System.Globalization.CultureInfo.InvariantCulture))
                {
                    LocalPosition = new Vector2(x, y),
                    LocalScale = new Vector2(scale, scale),
                    Size = new Vector2(L.BIG_STONE_SIZE, L.BIG_STONE_SIZE),
                    Visual = new SpriteVisual(ArtNames.BIG_STONE)
                    {
                        Skin = SkinName.Compose(UndergroundController.ArtOf(t), (row * 10 + j).ToString(System.Globalization.CultureInfo.InvariantCulture)),
                        FlipX = (j + row) % 2 == 1,
                    },
                });
            }
        }
    }
}
