using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Art;

namespace Delvara.Game.Mine.Visuals;

/// <summary>
/// The two short effects of the mine: the burst when a shaft is bought (every part plays
/// "explode" once) and the barrier breaking (the parts appear one by one, every 0.2 seconds,
/// each playing "animation" once; a new start restarts the sequence).
/// </summary>
public sealed class MineEffectController : Behaviour
{
    public const float MILESTONE_PART_INTERVAL = 0.2f;
    private const int MileStonePartCount = 4;

    private readonly List<SpriteVisual> _newShaftParts = [];
    private readonly List<Node> _mileStoneParts = [];
    private float _mileStoneTime;
    private int _mileStoneShown;

    /// <summary>The new-shaft effect; move it to the new shaft before starting it.</summary>
    public Node NewShaftEffect { get; private set; } = null!;

    /// <summary>The milestone effect; move it to the broken rock before starting it.</summary>
    public Node MileStoneEffect { get; private set; } = null!;

    public IReadOnlyList<Node> MileStoneParts => _mileStoneParts;

    public IReadOnlyList<SpriteVisual> NewShaftParts => _newShaftParts;

    public static MineEffectController Create(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Node root = parent.AddChild(new Node("MineEffects") { SortingOrder = 100 });
        var c = root.AddBehaviour(new MineEffectController());
        c.NewShaftEffect = root.AddChild(new Node("NewShaftEffect") { Active = false });
        (Vector2 At, float Size)[] bursts = [(Vector2.Zero, 3.2f), (new(-2.6f, 0.4f), 1.6f), (new(2.8f, -0.3f), 1.8f)];
        foreach ((Vector2 at, float size) in bursts)
        {
            var sprite = new SpriteVisual(ArtNames.BURST);
            c.NewShaftEffect.AddChild(new Node("Burst") { LocalPosition = at, Size = new Vector2(size, size), Visual = sprite });
            c._newShaftParts.Add(sprite);
        }

        c.MileStoneEffect = root.AddChild(new Node("MileStoneEffect") { Active = false });
        for (int i = 0; i < MileStonePartCount; i++)
        {
            float x = -3.6f + 2.4f * i;
            c._mileStoneParts.Add(c.MileStoneEffect.AddChild(new Node("Debris")
            {
                LocalPosition = new Vector2(x, 0.3f * (i % 2)),
                Size = new Vector2(3f, 3f),
                Active = false,
                Visual = new SpriteVisual(ArtNames.ROCK_DEBRIS) { Skin = i.ToString(System.Globalization.CultureInfo.InvariantCulture) },
            }));
        }

        return c;
    }

    public void StartNewShaftEffect()
    {
        NewShaftEffect.Active = true;
        foreach (SpriteVisual part in _newShaftParts)
        {
            PlayOnce(part, EffectArt.EXPLODE);
        }
    }

    public void HideNewShaftEffect() => NewShaftEffect.Active = false;

    public void StartMileStoneEffect()
    {
        foreach (Node part in _mileStoneParts)
        {
            part.Active = false;
        }

        MileStoneEffect.Active = true;
        _mileStoneTime = 0f;
        _mileStoneShown = 0;
        ShowDueParts();
    }

    public void HideMileStoneEffect()
    {
        MileStoneEffect.Active = false;
        _mileStoneShown = _mileStoneParts.Count;
    }

    public override void Update(float deltaTime)
    {
        if (!MileStoneEffect.Active || _mileStoneShown >= _mileStoneParts.Count)
        {
            return;
        }

        _mileStoneTime += deltaTime;
        ShowDueParts();
    }

    private void ShowDueParts()
    {
        while (_mileStoneShown < _mileStoneParts.Count && _mileStoneTime + 1e-4f >= _mileStoneShown * MILESTONE_PART_INTERVAL)
        {
            Node part = _mileStoneParts[_mileStoneShown];
            part.Active = true;
            PlayOnce((SpriteVisual)part.Visual!, EffectArt.ANIMATION);
            _mileStoneShown++;
        }
    }

    /// <summary>Plays an animation from its start even when the same one played last time.</summary>
    private static void PlayOnce(SpriteVisual sprite, string animation)
    {
        sprite.PlayAnimation(null);
        sprite.PlayAnimation(animation, loop: false);
    }
}
