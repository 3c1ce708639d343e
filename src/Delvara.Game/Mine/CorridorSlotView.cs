/*
 * Bundles the nodes, sprites and controllers of one shaft slot, so that code working on a shaft
 * can reach its parts through one object. It has no logic of its own. Each property is required
 * and init-only: an object initializer has to supply them all, and a reference can't be swapped
 * afterwards, though the node behind it can still change.
 */
using Delvara.Engine.Nodes;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

/// <summary>The nodes of one shaft slot, as <see cref="CorridorSlotBuilder"/> makes them.</summary>
public sealed class CorridorSlotView
{
    public required Node Root { get; init; }

    /// <summary>The purchase view of a locked slot.</summary>
    public required Node InitGroup { get; init; }

    /// <summary>The working shaft.</summary>
    public required Node MineGroup { get; init; }

    /// <summary>The shaft's buttons.</summary>
    public required Node UIGroup { get; init; }

    public required Node Workers { get; init; }

    public required Node Tunnel { get; init; }

    public required SpriteVisual TunnelSprite { get; init; }

    public required Node Box { get; init; }

    public required SpriteVisual BoxSprite { get; init; }

    /// <summary>
    /// Its visibility follows the box's cash: the elevator car's worker turns it off when a pickup
    /// leaves exactly zero, and otherwise asks the shaft to refresh it.
    /// </summary>
    public required Node BoxOre { get; init; }

    public required SpriteVisual BoxOreSprite { get; init; }

    public required CoinController BoxCoin { get; init; }

    public required Node Light { get; init; }

    public required Node Light2 { get; init; }

    public required Node Sand { get; init; }

    public required SpriteVisual SandSprite { get; init; }

    public required Node SandDecoration { get; init; }

    public required CoinButtonController ButtonNewShaft { get; init; }

    public required CoinButtonController ButtonNewShaftSuperCash { get; init; }

    public required Flasher NewShaftFlash { get; init; }

    public required Flasher SuperCashFlash { get; init; }

    public required LevelTextController LevelText { get; init; }

    public required Node ManagerSlot { get; init; }

    public required ProgressBarController ProgressBar { get; init; }

    public required Engine.UI.LabelVisual TierLabel { get; init; }
}
