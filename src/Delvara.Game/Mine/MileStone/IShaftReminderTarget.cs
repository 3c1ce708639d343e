namespace Delvara.Game.Mine.MileStone;

/// <summary>The open mine's next purchase, for the reminder scheduled when the app goes to the background.</summary>
public interface IShaftReminderTarget
{
    /// <summary>
    /// The price of the next thing to buy: the barrier's cash price while it is shown and not yet
    /// paid, else the price of the last, not yet bought shaft slot; null when there is none
    /// (a barrier already paid, every slot bought). <see cref="ShaftReminder.Target"/> gives the rule.
    /// </summary>
    double? ShaftReminderTarget { get; }
}
