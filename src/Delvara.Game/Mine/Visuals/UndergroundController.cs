using Delvara.Engine.Nodes;
using Delvara.Game.Art;
using L = Delvara.Game.Mine.Visuals.MineVisualsLayout;

namespace Delvara.Game.Mine.Visuals;

/// <summary>
/// The mine's underground scenery: 31 tier backgrounds (background t belongs to tier t + 1, its
/// bottom edge at <see cref="GetTierBackgroundHeight"/>), the five barrier rocks, the scattered
/// ore and the big stones.
/// </summary>
public sealed class UndergroundController : Behaviour
{
    private readonly List<TierBackgroundController> _backgrounds = [];
    private readonly List<TierMileStoneController> _rocks = [];

    /// <summary>The tier backgrounds, top first.</summary>
    public IReadOnlyList<TierBackgroundController> TierBackgroundControllers => _backgrounds;

    /// <summary>The barrier rock pictures, top first.</summary>
    public IReadOnlyList<TierMileStoneController> TierMileStoneRock => _rocks;

    /// <summary>The tier background art by index: "first" for 0–20, "second" below.</summary>
    public static IReadOnlyList<string> ShaftLevelList { get; } = [UndergroundArt.FIRST, UndergroundArt.SECOND];

    /// <summary>The rock art: "first" for rocks 0–2, "second" for 3–4.</summary>
    public static IReadOnlyList<string> ShaftMileStoneList { get; } = [UndergroundArt.FIRST, UndergroundArt.SECOND];

    public Node BackgroundLayer { get; private set; } = null!;

    /// <summary>The ore pieces and twinkles.</summary>
    public Node OreLayer { get; private set; } = null!;

    public Node StoneLayer { get; private set; } = null!;

    /// <summary>The rocks' group; the mine may move it above its shafts so a rock covers the blocked slot.</summary>
    public Node RockLayer { get; private set; } = null!;

    /// <summary>The height of background <paramref name="index"/>'s bottom edge; the picture reaches one step above it.</summary>
    public static float GetTierBackgroundHeight(int index) => -L.TIER_BACKGROUND_STEP * index + L.TIER_BACKGROUND_START_Y;

    /// <summary>The bottom edge of barrier rock <paramref name="index"/> (after tier 5 × (index + 1)).</summary>
    public static float GetRockHeight(int index) => GetTierBackgroundHeight(L.TIERS_PER_ROCK * index + L.TIERS_PER_ROCK) - L.ROCK_DROP;

    public static string ArtOf(int index) => index <= L.FIRST_ART_LAST_INDEX ? ShaftLevelList[0] : ShaftLevelList[1];

    /// <summary>The brightness of background <paramref name="index"/>: each picture darkens in its deeper half.</summary>
    public static float TintOf(int index) => index switch
    {
        <= L.BRIGHT_FIRST_LAST_INDEX => 1f,
        <= L.FIRST_ART_LAST_INDEX => L.DIM_FIRST_TINT,
        <= L.BRIGHT_SECOND_LAST_INDEX => 1f,
        _ => L.DIM_SECOND_TINT,
    };

    /// <summary>
    /// Builds the scenery under <paramref name="parent"/> with the mine's ore skins; the random
    /// source decides the decoration, so a seeded one gives the same mine every time.
    /// </summary>
    public static UndergroundController Create(Node parent, IReadOnlyList<string> oreSkins, Random random)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(oreSkins);
        ArgumentNullException.ThrowIfNull(random);
        if (oreSkins.Count == 0)
        {
            throw new ArgumentException("A mine has at least one ore picture.", nameof(oreSkins));
        }

        Node root = parent.AddChild(new Node("Underground"));
        var controller = root.AddBehaviour(new UndergroundController());
        controller.BackgroundLayer = root.AddChild(new Node("Backgrounds"));
        controller.OreLayer = root.AddChild(new Node("OreDecoration") { SortingOrder = 1 });
        controller.StoneLayer = root.AddChild(new Node("BigStones") { SortingOrder = 2 });
        controller.RockLayer = root.AddChild(new Node("Rocks") { SortingOrder = 3 });
        for (int t = 0; t < L.TIER_BACKGROUND_COUNT; t++)
        {
            controller._backgrounds.Add(TierBackgroundController.Create(controller.BackgroundLayer, t));
        }

        for (int r = 0; r < L.MILESTONE_ROCK_COUNT; r++)
        {
            controller._rocks.Add(TierMileStoneController.Create(controller.RockLayer, r));
        }

        new OreDecoration(controller.OreLayer, controller.StoneLayer, oreSkins, random).Build();
        return controller;
    }

    /// <summary>The camera height that shows a tier (1-based): its background's height plus half the screen.</summary>
    public static float GetPositionAtTier(int tier) => GetTierBackgroundHeight(tier - 1) + Delvara.Game.Data.CONST.ORTHOGRAPHIC_SIZE;
}
