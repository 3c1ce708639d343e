/*
 * Ties the elevator's level data, manager bonus and stats together in one station. The stats hold
 * this model and read the level data, bonus factors and shaft count back through it. Capacity,
 * loading and speed are the basic stats, and the transport stat combines them with the number of
 * active shafts. Level limits and milestones are looked up in the elevator data on each read.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Elevator.StatValue;
using Delvara.Game.Entities.Manager.Effect.Elevator;
using Delvara.Game.Entities.Stats;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Elevator;

/// <summary>The numbers of a mine's elevator at its level (1 to 2400), with its active manager bonus.</summary>
public sealed class ElevatorModel : StationModel<ElevatorBonusContainer, ElevatorManagerSkillEffects>
{
    private const int StartTier = 1;

    private readonly IElevatorData _elevatorData;
    private readonly IElevatorManagerEffectData _effectData;

    /// <param name="corridors">The bought shafts the car serves (the mine model).</param>
    public ElevatorModel(
        IStatsIncreaseModel statsIncreaseModel,
        IElevatorData elevatorData,
        IElevatorManagerEffectData effectData,
        ElevatorManagerSkillEffects skillEffects,
        ICorridorCounter corridors)
        : base(statsIncreaseModel, elevatorData, skillEffects, 0)
    {
        _elevatorData = elevatorData;
        _effectData = effectData;
        Corridors = corridors;
        // Capacity and loading grow through the stats-increase model and so receive it; the speed
        // lookup needs only a level.
        CapacityStat = new ElevatorCapacityStatValue(this, statsIncreaseModel);
        LoadingPerSecondStat = new ElevatorLoadingPerSecondStatValue(this, statsIncreaseModel);
        SpeedStat = new ElevatorSpeedStatValue(this);
        TransportingPerSecondStat = new ElevatorTransportingPerSecondStatValue(this);
        UpgradeCostStat = new ElevatorUpgradeCostStatValue(this);
    }

    public IElevatorData Data => _elevatorData;

    public ICorridorCounter Corridors { get; }

    /// <summary>The tier the car is at; 0 at the surface.</summary>
    public int CurrentTier { get; set; } = StartTier;

    public ElevatorCapacityStatValue CapacityStat { get; }

    public ElevatorLoadingPerSecondStatValue LoadingPerSecondStat { get; }

    public ElevatorSpeedStatValue SpeedStat { get; }

    public ElevatorTransportingPerSecondStatValue TransportingPerSecondStat { get; }

    public ElevatorUpgradeCostStatValue UpgradeCostStat { get; }

    /// <summary>
    /// Covers the drive alone, without loading: tier 3 at 0.5 tiers per second takes 6 s, and tier
    /// 0 takes none at a positive speed.
    /// </summary>
    public double SecondsToDriveFromCurrentCorridorToTop => CurrentTier / SpeedStat.Value;

    public override int MaxLevel => _elevatorData.MaxElevatorLevel();

    public override int NextBigUpgradeLevel => _elevatorData.NextBigUpgrade(Level);

    public override int LastBigUpgradeAtLevel => _elevatorData.LastBigUpgrade(Level);

    protected override double SuperCashGainAt(int level) => _elevatorData.SuperCashGain(level);

    /// <summary>
    /// The container gets the same skill effects that the stats read for their skill factors.
    /// </summary>
    protected override ElevatorBonusContainer CreateContainer(int effectID, int managerID) =>
        new(_effectData, SkillEffects, effectID, managerID);
}
