/*
 * Keeps the look of a shaft in step with its state: level sets the light, tunnel and box skins,
 * mined length sets the tunnel width and sand position, and the active card sets the crew's skin.
 * SetUpSand scatters the ore pieces once during SetUp. SetLevel then calls UpdateCorridorLength
 * and OnLevelUpChangeSkin, and OnWorkerComplete calls UpdateBoxOre. The sand picture changes
 * through a latch, _changeSandSprite, which OnWorkerWalkBack uses up and UpdateSandTimer opens
 * again.
 */
using System.Globalization;
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Game.Art;
using L = Delvara.Game.Mine.MineLayout;

namespace Delvara.Game.Mine;

public sealed partial class CorridorLevelController
{
    public const float SAND_CHANGE_SECONDS = 5f;
    public const int SAND_VARIANTS = 4;
    private const float SandTintPerTier = 0.02f;
    private const int SandRows = 3;
    private const float DecorationScale = 0.5f;
    private const float DecorationPieceSize = 2f;
    private const double BoxHeapTrips = 2;
    private const double BoxFullTrips = 5;

    /// <summary>
    /// Open at the start, so the first worker to walk back picks a sand variant without waiting.
    /// </summary>
    private bool _changeSandSprite = true;
    /// <summary>
    /// Real time at which the latch last reopened, not when the sand last changed.
    /// </summary>
    private double _lastTime;
    /// <summary>
    /// NaN means not set yet; the first UpdateCorridorLength fills it in.
    /// </summary>
    private float _sandStartX = float.NaN;

    /// <summary>The light's frame index (0–5) by level.</summary>
    public int Frame { get; private set; }

    /// <summary>The walking distance shown on screen: a tenth of the mined length, plus 0.8.</summary>
    public float CorridorLength => (float)(0.1 * CorridorModel.GetFullLengthMined()) + Data.SCENE_CONST.corridorStartLength;

    public bool changeSandSprite => _changeSandSprite;

    /// <summary>
    /// Upper bounds are exclusive: level 24 still has the candle, level 25 gets the torch. Frames
    /// that share a light still differ in tunnel and box skin, and frame 4 adds a second lamp.
    /// </summary>
    public static (int Frame, string Light) FrameFor(int level) => level switch
    {
        < 25 => (0, ArtNames.LIGHT_CANDLE),
        < 100 => (1, ArtNames.LIGHT_TORCH),
        < 300 => (2, ArtNames.LIGHT_TORCH),
        < 500 => (3, ArtNames.LIGHT_LAMP),
        < 700 => (4, ArtNames.LIGHT_LAMP),
        _ => (5, ArtNames.LIGHT_FINAL),
    };

    public void UpdateCorridorLength()
    {
        float a = CorridorLength;
        if (float.IsNaN(_sandStartX))
        {
            _sandStartX = L.SAND_START_X;
        }

        // The start length is taken off again, so only the mined part moves the sand: 30 mined
        // puts it 3 crew units past its start.
        float sandLocal = _sandStartX + a - Data.SCENE_CONST.corridorStartLength;
        // The sand is not a child of the stretched Workers node, so the crew's origin and stretch
        // are applied by hand. Without them the sand and the digging workers would drift apart as
        // the tunnel grows.
        float sandX = L.CREW_ORIGIN.X + (L.CREW_STRETCH * sandLocal);
        View.Sand.LocalPosition = new Vector2(sandX - (L.SAND_SIZE.X * 0.3f), L.SHAFT_FLOOR_Y + 0.05f);
        View.SandDecoration.LocalPosition = new Vector2(sandX + 0.25f, 0.05f);
        // The tunnel's pivot is its left edge, so a new width moves only the right end.
        float tunnelRight = sandX + L.TUNNEL_RIGHT_MARGIN;
        View.Tunnel.Size = new Vector2(tunnelRight - L.TUNNEL_LEFT, L.TUNNEL_HEIGHT);
        foreach (CorridorWorkerController worker in _workers)
        {
            // Workers get the unstretched length, because their parent node already applies the
            // stretch.
            worker.corridorLength = a;
        }
    }

    public void OnLevelUpChangeSkin()
    {
        (int frame, string light) = FrameFor(CorridorModel.Level);
        Frame = frame;
        string skin = frame.ToString(CultureInfo.InvariantCulture);
        View.TunnelSprite.Skin = skin;
        View.BoxSprite.Skin = skin;
        ((SpriteVisual)View.Light.Visual!).Skin = light;
        // Frame 4 shifts the first lamp aside, since Light2 sits at the normal position.
        View.Light.LocalPosition = frame switch
        {
            4 => L.LIGHT_POSITION - new Vector2(L.SECOND_LIGHT_SHIFT, 0f),
            5 => L.FINAL_LIGHT_POSITION,
            _ => L.LIGHT_POSITION,
        };
        View.Light2.Active = frame == 4;
    }

    public void SetSkinWorker()
    {
        // Skin and dig animation come from the same card index, so they stay matched.
        int idx = ANIMATION.CardIndex(SavegameData.CurrentActiveCorridorCard);
        string skin = ANIMATION.WORKER_SKIN[idx];
        string dig = ANIMATION.DigAnimation(idx);
        foreach (CorridorWorkerController worker in _workers)
        {
            worker.SetSkin(skin, dig);
        }
    }

    /// <summary>The elevator takes ore out of the box: the box tilts while the ore pours out.</summary>
    public void ElevatorStartCollect(float duration)
    {
        const float tilt = 20f;
        const float tiltSeconds = 0.2f;
        Node box = View.Box;
        // A new collect replaces a tilt still running, so two sequences don't turn the box at
        // once.
        Tweens.KillTweensOf(box);
        var build = Engine.Tweens.Sequence.Create(box).Append(Engine.Tweens.TweenManager.Rotate(box, tilt, tiltSeconds));
        Node pour = MineController.ElevatorController.ElevatorWorkerController.ResourceFromCorridor;
        // The tilt uses up the first 0.2 s: a duration of 1 holds the box for 0.8 s more, then
        // takes 0.2 s to right it. At 0.2 s or less there is no hold and no pour.
        if (duration > tiltSeconds)
        {
            pour.Active = true;
            build.AppendInterval(duration - tiltSeconds);
        }

        build.Append(Engine.Tweens.TweenManager.Rotate(box, 0f, tiltSeconds)).AppendCallback(() => pour.Active = false);
        Tweens.Play(build.Build());
    }

    /// <summary>After the elevator has taken its share: the heap shrinks or disappears.</summary>
    public void UpdateBoxOre()
    {
        // OnWorkerComplete calls this too, so the heap also grows here.
        double cash = CoinController.Cash;
        View.BoxOre.Active = cash > 0;
        if (cash <= 0)
        {
            return;
        }

        // One trip is a full load for the whole crew. Two workers carrying 10 each make 20, so the
        // heap is at fill 0 below 40, 1 below 100 and 2 from 100 up.
        double trip = Math.Max(CorridorModel.Worker.CapacityStat.Value * _workers.Count, double.Epsilon);
        int fill = cash < BoxHeapTrips * trip ? 0 : cash < BoxFullTrips * trip ? 1 : 2;
        View.BoxOreSprite.Skin = SkinName(fill.ToString(CultureInfo.InvariantCulture), MineController.OreSkin);
    }

    internal void OnWorkerWalkBack()
    {
        if (!_changeSandSprite)
        {
            return;
        }

        _changeSandSprite = false;
        // The upper bound is excluded, so the variant is 0 to 3.
        int variant = MineController.Random.Next(0, SAND_VARIANTS);
        View.SandSprite.Skin = SkinName(MineController.ContinentSkin, variant.ToString(CultureInfo.InvariantCulture));
    }

    private void UpdateSandTimer()
    {
        // Opened at 10 s and used at 12 s, the latch reopens just after 15 s; used at 17 s, it
        // reopens on the next update.
        if (!_changeSandSprite && Time.RealTime - _lastTime > SAND_CHANGE_SECONDS)
        {
            _changeSandSprite = true;
            _lastTime = Time.RealTime;
        }
    }

    /// <summary>
    /// Adds new nodes on each call, so it relies on the _setUp guard in SetUp to run once. It picks
    /// ores by index and needs at least one ore sprite.
    /// </summary>
    private void SetUpSand()
    {
        Random random = MineController.Random;
        // Deeper sand is darker: 0.98 at tier 1, 0.8 at tier 10, black from tier 50.
        float grey = Math.Clamp(1f - (SandTintPerTier * Tier), 0f, 1f);
        View.SandSprite.Color = new Color(grey, grey, grey);
        View.SandSprite.Skin = MineController.ContinentSkin;
        View.SandDecoration.LocalScale = new Vector2(DecorationScale, DecorationScale);
        IReadOnlyList<string> ores = MineController.MineResourceSprite;
        for (int row = 0; row < SandRows; row++)
        {
            // Next(3, 5) gives 3 or 4, so tier 7 gets 5 or 6 pieces in a row.
            int count = (Tier / 3) + random.Next(3, 5);
            for (int j = 0; j < count; j++)
            {
                float scale = (float)(0.1 + (0.001 * Tier) + (random.NextDouble() * 0.05));
                // Pieces are 4 / count apart and shift by at most half a step, so neighbours keep
                // their order.
                float x = (float)(0.1 + (0.001 * Tier) - 2 + (4.0 / count * j) + (random.NextDouble() * 2.0 / count));
                // Rows are 0.44 apart and the shift stays under 0.22, so the centres of two rows
                // don't mix.
                float y = (float)((0.44 * row) - 0.33 - (random.NextDouble() * 0.22));
                int sprite = random.Next(0, ores.Count);
                View.SandDecoration.AddChild(new Node("Ore")
                {
                    LocalPosition = new Vector2(x * 0.3f, y),
                    Rotation = random.Next(0, 360),
                    Size = new Vector2(DecorationPieceSize * scale, DecorationPieceSize * scale),
                    SortingOrder = sprite,
                    Visual = new SpriteVisual(ArtNames.ORE) { Skin = ores[sprite] },
                });
            }
        }
    }

    private void ShowManagerPlaceholder(bool hasManager)
    {
        if (View.ManagerSlot.Visual is SpriteVisual sprite)
        {
            sprite.SpriteName = hasManager ? ArtNames.MANAGER : ArtNames.MANAGER_EMPTY;
            sprite.Skin = hasManager ? "junior" : null;
        }
    }

    private static string SkinName(string primary, string secondary) => primary + ":" + secondary;
}
