namespace Delvara.Game.Entities.Manager.Effect;

/// <summary>A kind of bonus container with one shared container for a station without an active effect.</summary>
/// <typeparam name="TSelf">The container kind.</typeparam>
public interface IEmptyBonusContainer<TSelf>
    where TSelf : IEmptyBonusContainer<TSelf>
{
    /// <summary>No active effect: every factor and every total factor is 1.</summary>
    static abstract TSelf Empty { get; }
}
