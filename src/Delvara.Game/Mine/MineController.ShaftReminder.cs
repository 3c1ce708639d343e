using Delvara.Game.Mine.MileStone;

namespace Delvara.Game.Mine;

public sealed partial class MineController : IShaftReminderTarget
{
    /// <summary>The barrier's price while it waits to be paid, else the price of the slot still to buy.</summary>
    public double? ShaftReminderTarget => ShaftReminder.Target(MileStoneLock as MileStoneLockController, NextShaftPrice);

    private double? NextShaftPrice() =>
        CorridorController.CorridorLevelControllers is { Count: > 0 } levels && !levels[^1].IsActiveMine ? levels[^1].NewShaftPrice : null;
}
