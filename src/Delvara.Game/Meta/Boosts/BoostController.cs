using Delvara.Engine.Nodes;

namespace Delvara.Game.Meta.Boosts;

/// <summary>
/// The income boosts of the run. Every warehouse delivery is multiplied by
/// <see cref="TotalBoostFactor"/>; with no boost running it is 1.
/// </summary>
public sealed class BoostController : Behaviour
{
    /// <summary>The factor every delivered load is multiplied by.</summary>
    public double TotalBoostFactor { get; private set; } = 1.0;

    /// <summary>Whether any boost is running now.</summary>
    public bool HaveBoost => TotalBoostFactor > 1.0;
}
