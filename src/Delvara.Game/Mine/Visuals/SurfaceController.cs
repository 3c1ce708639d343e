/*
 * Create builds the whole surface once, as children of one root node, and Update then moves only
 * the clouds and blossoms it put in the two lists. The static positions come from the layout
 * constants alone, so they can be read before a surface exists. Nearly every picture goes through
 * Sprite, which places it by its bottom centre; the ground strip and the blossoms change their
 * pivot afterwards. The sorting orders passed there run from 0 for the sky to 7 for the blossoms.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Art;
using Delvara.Game.Data;
using L = Delvara.Game.Mine.Visuals.MineVisualsLayout;

namespace Delvara.Game.Mine.Visuals;

/// <summary>
/// The continent's surface at the top of the mine: sky, clouds, ground strip, the elevator house
/// at the left edge and the warehouse at the right edge, both standing on the bottom edge of the
/// surface picture; sand and sun only on Sand, falling blossoms only on Sakura.
/// </summary>
public sealed class SurfaceController : Behaviour
{
    private const float CloudSpeed = 0.18f;
    /// <summary>
    /// Clouds jump from +7.5 to -7.5. The jump stays out of view only while this exceeds half the
    /// screen width plus half the widest cloud, which is 1.28.
    /// </summary>
    private const float CloudWrap = 7.5f;
    private const float PetalFallSpeed = 0.55f;
    private const float PetalSway = 0.35f;
    private const float PetalSize = 0.22f;
    private const int PetalCount = 10;
    /// <summary>
    /// Serves both as the sky picture's height and as the distance a fallen blossom is lifted, so a
    /// blossom re-enters at the top edge of the picture.
    /// </summary>
    private const float SurfaceHeight = L.SURFACE_TOP_Y - L.SURFACE_BOTTOM_Y;

    private readonly List<Node> _clouds = [];
    private readonly List<Node> _blossoms = [];
    private float _time;

    public ContinentType Continent { get; private set; }

    /// <summary>
    /// Filled by Create, like the other nodes below; a controller made with new alone holds null
    /// here.
    /// </summary>
    public Node Background { get; private set; } = null!;

    public Node GrassStrip { get; private set; } = null!;

    public Node ElevatorHouse { get; private set; } = null!;

    public Node Warehouse { get; private set; } = null!;

    /// <summary>
    /// Null on continents other than Sand, as is the Sand node.
    /// </summary>
    public Node? Sun { get; private set; }

    public Node? Sand { get; private set; }

    public IReadOnlyList<Node> Clouds => _clouds;

    public IReadOnlyList<Node> Blossoms => _blossoms;

    /// <summary>The height of the ground the buildings stand on (the surface picture's bottom edge).</summary>
    public static float GroundY => L.SURFACE_BOTTOM_Y;

    /// <summary>The elevator house's bottom centre.</summary>
    public static Vector2 ElevatorHousePosition => new(-L.HALF_SCREEN_WIDTH + L.ELEVATOR_HOUSE_WIDTH / 2f, GroundY);

    /// <summary>Where the car's cable comes down out of the elevator house (the elevator shaft's x).</summary>
    public static float ElevatorShaftX => -L.HALF_SCREEN_WIDTH + L.ELEVATOR_HOUSE_WIDTH * L.ELEVATOR_CABLE_SHARE;

    /// <summary>The warehouse's bottom centre.</summary>
    public static Vector2 WarehousePosition => new(L.HALF_SCREEN_WIDTH - L.WAREHOUSE_WIDTH / 2f, GroundY);

    /// <summary>
    /// Continents without a case of their own take the grass skin, so a new continent works here
    /// but looks like grass until it gets one.
    /// </summary>
    public static string SkinOf(ContinentType continent) => continent switch
    {
        ContinentType.Sand => SurfacePalette.SAND,
        ContinentType.Sakura => SurfacePalette.SAKURA,
        _ => SurfacePalette.GRASS,
    };

    public static SurfaceController Create(Node parent, ContinentType continent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Node root = parent.AddChild(new Node("Surface"));
        var c = root.AddBehaviour(new SurfaceController { Continent = continent });
        string skin = SkinOf(continent);
        c.Background = Sprite(root, "Background", ArtNames.SURFACE_SKY, skin, new Vector2(0f, L.SURFACE_BOTTOM_Y), new Vector2(L.SCREEN_WIDTH, SurfaceHeight), 0);
        if (continent == ContinentType.Sand)
        {
            c.Sun = Sprite(root, "Sun", ArtNames.SUN, skin, new Vector2(2.2f, L.SURFACE_TOP_Y - 2.2f), new Vector2(1.5f, 1.5f), 1);
            c.Sand = Sprite(root, "Sand", ArtNames.SAND_DUNE, skin, new Vector2(0.6f, GroundY + 0.2f), new Vector2(2.6f, 1.1f), 3);
        }

        float[] cloudX = [-3.5f, 0.8f, 4.2f];
        for (int i = 0; i < cloudX.Length; i++)
        {
            // Later clouds are smaller and hang lower: sizes 1.6, 1.3 and 1.0, at 1.4, 1.95 and
            // 2.5 below the top. Update also moves them faster.
            float size = 1.6f - 0.3f * i;
            c._clouds.Add(Sprite(root, "Cloud", ArtNames.CLOUD, skin, new Vector2(cloudX[i], L.SURFACE_TOP_Y - 1.4f - 0.55f * i), new Vector2(size * 1.6f, size), 2));
        }

        Sprite(root, "Tree", ArtNames.SURFACE_TREE, skin, new Vector2(-1.4f, GroundY + 0.2f), new Vector2(1.5f, 1.8f), 4);
        c.GrassStrip = Sprite(root, "Grass", ArtNames.SURFACE_GROUND, skin, new Vector2(0f, GroundY + L.GROUND_STRIP_RISE - L.GROUND_STRIP_HEIGHT), new Vector2(L.SCREEN_WIDTH, L.GROUND_STRIP_HEIGHT), 5);
        // Re-anchors the strip by its top edge without moving it: the call above put its bottom at
        // GroundY - 0.6, and with a height of 0.9 its top is at GroundY + 0.3, the position set
        // next. Pivot and position must change together or the strip shifts by its height.
        c.GrassStrip.Pivot = new Vector2(0.5f, 0f);
        c.GrassStrip.LocalPosition = new Vector2(0f, GroundY + L.GROUND_STRIP_RISE);
        c.ElevatorHouse = Sprite(root, "ElevatorHouse", ArtNames.ELEVATOR_HOUSE, skin, ElevatorHousePosition, new Vector2(L.ELEVATOR_HOUSE_WIDTH, L.ELEVATOR_HOUSE_HEIGHT), 6);
        c.Warehouse = Sprite(root, "Warehouse", ArtNames.WAREHOUSE, skin, WarehousePosition, new Vector2(L.WAREHOUSE_WIDTH, L.WAREHOUSE_HEIGHT), 6);
        if (continent == ContinentType.Sakura)
        {
            for (int i = 0; i < PetalCount; i++)
            {
                var petal = Sprite(root, "Blossom", ArtNames.BLOSSOM, skin, PetalStart(i), new Vector2(PetalSize, PetalSize), 7);
                // Centred so that the spin in Update turns the blossom about its middle rather
                // than its bottom edge.
                petal.Pivot = new Vector2(0.5f, 0.5f);
                c._blossoms.Add(petal);
            }
        }

        return c;
    }

    /// <summary>
    /// Spreads the blossoms without a random generator, so each surface starts alike. The remainder
    /// keeps both shares below 1: i = 3 gives 0.11 of the width and 0.83 of the height.
    /// </summary>
    private static Vector2 PetalStart(int i) =>
        new(-L.HALF_SCREEN_WIDTH + L.SCREEN_WIDTH * ((i * 0.37f) % 1f), GroundY + SurfaceHeight * ((i * 0.61f) % 1f));

    private static Node Sprite(Node parent, string name, string sprite, string skin, Vector2 position, Vector2 size, int order) =>
        parent.AddChild(new Node(name)
        {
            LocalPosition = position,
            Size = size,
            Pivot = new Vector2(0.5f, 1f),
            SortingOrder = order,
            Visual = new SpriteVisual(sprite) { Skin = skin },
        });

    public override void Update(float deltaTime)
    {
        _time += deltaTime;
        for (int i = 0; i < _clouds.Count; i++)
        {
            Node cloud = _clouds[i];
            // Each cloud drifts 30% of the base speed faster than the one before: 0.18, 0.234 and
            // 0.288 units per second, so their spacing keeps changing.
            float x = cloud.LocalPosition.X + CloudSpeed * (1f + 0.3f * i) * deltaTime;
            if (x > CloudWrap)
            {
                // Subtracting the full span keeps the overshoot: 7.52 becomes -7.48.
                x -= 2f * CloudWrap;
            }

            cloud.LocalPosition = cloud.LocalPosition with { X = x };
        }

        for (int i = 0; i < _blossoms.Count; i++)
        {
            Node petal = _blossoms[i];
            float y = petal.LocalPosition.Y - PetalFallSpeed * deltaTime;
            // The sine sets a sideways speed, not a position, so a blossom swings about 0.35 / 1.3
            // = 0.27 units either side of its path. Adding i shifts the phase, so blossoms do not
            // sway in step.
            float x = petal.LocalPosition.X + MathF.Sin(_time * 1.3f + i) * PetalSway * deltaTime;
            if (y < GroundY)
            {
                // One lift is enough as long as a frame's fall is shorter than SurfaceHeight; x is
                // kept, so the blossom comes down again in the same column.
                y += SurfaceHeight;
            }

            petal.LocalPosition = new Vector2(x, y);
            petal.Rotation += 40f * deltaTime;
        }
    }
}
