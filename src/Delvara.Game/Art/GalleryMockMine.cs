/*
 * Assembles an animated mine scene under one world node. Build adds the scenery, then a shaft node
 * holding the elevator column, the tiers and the car, and finally the carriers. The static pieces
 * go through Add, while movement comes from the behaviours attached to miners, car and carriers,
 * which take over their positions once updates run.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Data;
using Delvara.Game.Mine.Visuals;

namespace Delvara.Game.Art;

/// <summary>A working mock of the mine for the gallery: scenery, five shafts with miners, the elevator and the carriers.</summary>
internal static class GalleryMockMine
{
    private const int Shafts = 5;
    private const float TunnelLeft = -3.3f;
    private const float TunnelHeight = 2.3f;
    private const float FloorBelowCentre = 0.78f;
    private const float DwarfSize = 1.15f;
    private static readonly string[] Ores = ["coal", "gold"];

    public static void Build(Node world)
    {
        // The fixed seed makes the random sequence the same on each build.
        UndergroundController.Create(world, Ores, new Random(7));
        var surface = SurfaceController.Create(world, ContinentType.Grass);
        surface.Node.SortingOrder = 1;
        Node shafts = world.AddChild(new Node("Shafts") { SortingOrder = 2 });
        Node column = shafts.AddChild(new Node("ElevatorColumn"));
        float shaftX = SurfaceController.ElevatorShaftX;
        float shaftTop = SurfaceController.GroundY;
        // The column is placed by its bottom centre, so its height is the ground level minus this
        // value.
        float bottom = TierCentre(Shafts) + 1.65f;
        Add(column, ArtNames.ELEVATOR_SHAFT, "grass", new Vector2(shaftX, bottom), new Vector2(2.1f, shaftTop - bottom), null);
        Add(column, ArtNames.ELEVATOR_SHAFT_BOTTOM, "grass", new Vector2(shaftX, bottom - 0.6f), new Vector2(2.3f, 1f), null);
        for (int tier = 1; tier <= Shafts; tier++)
        {
            Shaft(shafts, tier);
        }

        Elevator(shafts, shaftX);
        Carriers(world);
    }

    /// <summary>The centre height of a tier's band.</summary>
    private static float TierCentre(int tier) => UndergroundController.GetTierBackgroundHeight(tier - 1) + SCENE_CONST.eachCorridorDistance / 2f;

    /// <summary>
    /// The pivot (0.5, 1) makes the position the bottom centre of the picture. The offset moves the
    /// animation forward so that copies do not run in step, and it has no effect when animation is
    /// null.
    /// </summary>
    private static Node Add(Node parent, string sprite, string? skin, Vector2 bottomCentre, Vector2 size, string? animation, float offset = 0f)
    {
        var visual = new SpriteVisual(sprite) { Skin = skin };
        if (animation is not null)
        {
            visual.PlayAnimation(animation);
            visual.Advance(offset);
        }

        return parent.AddChild(new Node(sprite) { LocalPosition = bottomCentre, Size = size, Pivot = new Vector2(0.5f, 1f), Visual = visual });
    }

    private static void Shaft(Node parent, int tier)
    {
        float centre = TierCentre(tier);
        float floor = centre - FloorBelowCentre;
        float width = MineVisualsLayout.HALF_SCREEN_WIDTH - TunnelLeft;
        string frame = ((tier - 1) % 6).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Node shaft = parent.AddChild(new Node("Shaft" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Add(shaft, ArtNames.SHAFT_TUNNEL, frame, new Vector2(TunnelLeft + width / 2f, centre - TunnelHeight / 2f), new Vector2(width, TunnelHeight), null);
        // One light per tier, indexed by tier - 1, so raising Shafts above 5 needs more entries
        // here or the lookup throws.
        string[] lights = [ArtNames.LIGHT_CANDLE, ArtNames.LIGHT_TORCH, ArtNames.LIGHT_TORCH, ArtNames.LIGHT_LAMP, ArtNames.LIGHT_FINAL];
        Add(shaft, ArtNames.SHAFT_LIGHT, lights[tier - 1], new Vector2(0.4f, centre + 0.55f), new Vector2(0.6f, 0.8f), "loop", tier * 0.3f);
        Add(shaft, ArtNames.SHAFT_SAND, "grass:" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(4.55f, floor - 0.35f), new Vector2(1.7f, 2.1f), null);
        Add(shaft, ArtNames.SHAFT_BOX, frame, new Vector2(-2.5f, floor - 0.12f), new Vector2(1.1f, 1f), null);
        // Odd tiers get gold and even tiers coal. The first part runs 2, 0, 1, 2, 0 over tiers 1
        // to 5.
        string heap = SkinName.Compose(((tier + 1) % 3).ToString(System.Globalization.CultureInfo.InvariantCulture), Ores[tier % 2]);
        Add(shaft, ArtNames.ORE_HEAP, heap, new Vector2(-2.5f, floor + 0.55f), new Vector2(0.9f, 0.6f), null);
        Add(shaft, ArtNames.MANAGER, tier % 2 == 0 ? "senior" : "junior", new Vector2(-1.4f, centre + 0.25f), new Vector2(0.8f, 0.8f), "idle");
        int crew = Math.Min(tier, 3);
        // Tiers 1 to 5 give the indices 3, 5, 7, 9 and 1, and the same formula picks the dig
        // animation below: dig, smash, drill, drill, dig.
        string skin = DwarfLook.SkinOfIndex((tier * 2 + 1) % 10);
        for (int i = 0; i < crew; i++)
        {
            Node dwarf = Add(shaft, ArtNames.DWARF_MINER, skin, new Vector2(-1.8f, floor), new Vector2(DwarfSize, DwarfSize), "idle");
            // The first miner gets the highest order and the full tint; the others sort below it
            // and are darker.
            dwarf.SortingOrder = crew - i;
            dwarf.Tint = i == 0 ? Delvara.Engine.Graphics.Color.White : new Delvara.Engine.Graphics.Color(0.8f, 0.8f, 0.8f);
            string dig = ((tier * 2 + 1) % 10) switch { <= 3 => "dig", <= 6 => "smash", _ => "drill" };
            // Each further miner has a shorter route, 0.3 in at home and 0.35 in at the face, and
            // starts 1.1 seconds later in the cycle.
            dwarf.AddBehaviour(new GalleryMiner(-1.8f + 0.3f * i, 3.1f - 0.35f * i, dig, 1.1f * i + tier * 0.7f));
        }
    }

    private static void Elevator(Node parent, float x)
    {
        // The car starts one first-corridor distance above the floor of tier 1. GalleryElevator
        // subtracts that same distance for its first stop, so the car lands level with that floor.
        float rest = TierCentre(1) - FloorBelowCentre + SCENE_CONST.firstCorridorDistance;
        Node car = Add(parent, ArtNames.ELEVATOR_CAR, "4", new Vector2(x, rest), new Vector2(1.5f, 1.6f), "idle");
        car.SortingOrder = 5;
        car.AddBehaviour(new GalleryElevator(rest, Shafts));
    }

    private static void Carriers(Node world)
    {
        Node crew = world.AddChild(new Node("Carriers") { SortingOrder = 3 });
        string[] skins = ["common2", "rare1", "epic1"];
        // Runs parallel to skins: entry i supplies the animation suffix for skin i, so both arrays
        // must keep the same length and order.
        string[] suffix = [string.Empty, "_rare", "_epic"];
        for (int i = 0; i < skins.Length; i++)
        {
            Node worker = Add(crew, ArtNames.DWARF_CARRIER, skins[i], new Vector2(2.2f, SurfaceController.GroundY + 0.05f), new Vector2(1.15f, 1.15f), "idle" + suffix[i]);
            // Homes are 2.3, 1.9 and 1.5 with starting times 0, 1.7 and 3.4, so the carriers
            // spread out along the walk.
            worker.AddBehaviour(new GalleryCarrier(2.3f - 0.4f * i, -2.3f, suffix[i], i * 1.7f));
        }
    }
}
