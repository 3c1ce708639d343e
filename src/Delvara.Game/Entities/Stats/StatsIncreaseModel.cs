using Delvara.Game.Data;

namespace Delvara.Game.Entities.Stats;

/// <summary>
/// A mine's global multipliers. The factors from separate sources multiply, always in the order
/// prestige, friends, research, cards, worker card, so every mine rounds the same way.
/// </summary>
public sealed class StatsIncreaseModel : IStatsIncreaseModel
{
    private const double Percent = 100.0;

    private readonly IFriendCountSource? _friends;

    public StatsIncreaseModel(IFriendCountSource? friends = null)
    {
        _friends = friends;
    }

    public double PrestigeIncreaseFactor { get; set; } = 1.0;

    public double GroundWorkerIncreaseFactor { get; set; } = 1.0;

    public double ElevatorWorkerIncreaseFactor { get; set; } = 1.0;

    public double CorridorWorkerIncreaseFactor { get; set; } = 1.0;

    public double MineCollectibleIncreaseFactor { get; set; } = 1.0;

    public double MineSkillIncreaseFactor { get; set; } = 1.0;

    public double FacebookFriendIncreaseFactor =>
        1.0 + ((_friends?.FacebookFriendCount ?? 0) * MISC_PARAMS.BOOST_PER_FRIEND / Percent);

    public double MineIncreaseFactor => FacebookFriendIncreaseFactor;

    public double MineTotalFactor =>
        PrestigeIncreaseFactor * FacebookFriendIncreaseFactor * MineSkillIncreaseFactor * MineCollectibleIncreaseFactor;

    public double GroundTotalFactor => MineTotalFactor * GroundWorkerIncreaseFactor;

    public double ElevatorTotalFactor => MineTotalFactor * ElevatorWorkerIncreaseFactor;

    public double CorridorTotalFactor => MineTotalFactor * CorridorWorkerIncreaseFactor;

    /// <summary>Back to no research and no cards; the prestige factor stays.</summary>
    public void ResetSkillAndCardFactors()
    {
        MineSkillIncreaseFactor = 1.0;
        CorridorWorkerIncreaseFactor = 1.0;
        MineCollectibleIncreaseFactor = 1.0;
        GroundWorkerIncreaseFactor = 1.0;
        ElevatorWorkerIncreaseFactor = 1.0;
    }
}
