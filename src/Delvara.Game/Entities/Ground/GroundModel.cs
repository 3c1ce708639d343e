/*
 * Ties the warehouse's level data, manager bonus, stats and workers together in one station.
 * Workers are made by AddWorkerModel and hold no level of their own; they read the warehouse's
 * data through this model. The worker list starts empty, so a worker has to be added before Worker
 * is read. Level limits and milestones are looked up in the warehouse data on each read.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Ground.StatValue;
using Delvara.Game.Entities.Manager.Effect.Ground;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Ground;

/// <summary>The numbers of a mine's warehouse at its level (1 to 2400), with its active manager bonus.</summary>
public sealed class GroundModel : StationModel<GroundBonusContainer, GroundManagerSkillEffects>
{
    private readonly IGroundData _data;
    private readonly IGroundWorkerData _workerData;
    private readonly IGroundManagerEffectData _effectData;

    public GroundModel(
        IStatsIncreaseModel statsIncreaseModel,
        IGroundData data,
        IGroundWorkerData workerData,
        IGroundManagerEffectData effectData,
        GroundManagerSkillEffects skillEffects)
        : base(statsIncreaseModel, data, skillEffects, 0)
    {
        // The data fields are set before the stats are built, because each stat receives this
        // model and may reach Data or WorkerData through it.
        _data = data;
        _workerData = workerData;
        _effectData = effectData;
        UpgradeCostStat = new GroundUpgradeCostStatValue(this);
        CapacityStat = new GroundCapacityStatValue(this);
        LoadingPerSecondStat = new GroundLoadingPerSecondStatValue(this);
        NumberOfWorkersStat = new GroundNumberOfWorkersStatValue(this);
        TransportingPerSecondStat = new GroundTransportingPerSecondStatValue(this);
        WalkingSpeedStat = new GroundWalkingSpeedStatValue(this);
    }

    public IGroundData Data => _data;

    public IGroundWorkerData WorkerData => _workerData;

    /// <summary>
    /// Filled by AddWorkerModel; index 0 is the worker that Worker returns, so removing or
    /// reordering entries changes which one stands for all.
    /// </summary>
    public List<GroundWorkerModel> GroundWorkers { get; } = [];

    /// <summary>The first worker, whose numbers every worker of the warehouse shares.</summary>
    public GroundWorkerModel Worker => GroundWorkers[0];

    public GroundUpgradeCostStatValue UpgradeCostStat { get; }

    public GroundCapacityStatValue CapacityStat { get; }

    public GroundLoadingPerSecondStatValue LoadingPerSecondStat { get; }

    public GroundNumberOfWorkersStatValue NumberOfWorkersStat { get; }

    public GroundTransportingPerSecondStatValue TransportingPerSecondStat { get; }

    public GroundWalkingSpeedStatValue WalkingSpeedStat { get; }

    public double GroundLength => _data.GroundLength();

    public override int MaxLevel => _data.MaxGroundLevel();

    public override int NextBigUpgradeLevel => _data.NextBigUpgrade(Level);

    public override int LastBigUpgradeAtLevel => _data.LastBigUpgrade(Level);

    /// <summary>
    /// Each call appends one more worker and returns it; the first call is what makes Worker
    /// readable, since indexing the empty list throws.
    /// </summary>
    public GroundWorkerModel AddWorkerModel()
    {
        var worker = new GroundWorkerModel(this);
        GroundWorkers.Add(worker);
        return worker;
    }

    protected override double SuperCashGainAt(int level) => _data.SuperCashGain(level);

    /// <summary>
    /// The container gets the warehouse's effect data and the skill effects this station already
    /// holds.
    /// </summary>
    protected override GroundBonusContainer CreateContainer(int effectID, int managerID) =>
        new(_effectData, SkillEffects, effectID, managerID);
}
