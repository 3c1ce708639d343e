/*
 * Wires station models to one set of stats, skill effects and managers, so a change made through
 * these properties reaches every station built by the same instance. Tests use one instance each,
 * and take a second station from it when two must be compared under equal conditions.
 */
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Entities.Ground;
using Delvara.Game.Entities.Manager.Effect;
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Tests.Entities.Fixtures;

/// <summary>Builds station models over fixture tables.</summary>
internal sealed class Stations
{
    public StatsIncreaseModel StatsIncreaseModel { get; } = new();

    public ManagerSkillEffects SkillEffects { get; } = new();

    public FixtureManagers Managers { get; } = new();

    public CorridorModel Corridor(FixtureCorridorTable table, int tier = 1, int workers = 1)
    {
        var model = new CorridorModel(tier, StatsIncreaseModel, table, table, Managers, SkillEffects.Corridor);
        for (var i = 0; i < workers; i++)
        {
            model.AddWorkerModel();
        }

        return model;
    }

    public ElevatorModel Elevator(FixtureElevatorTable table, int boughtShafts) =>
        new(StatsIncreaseModel, table, Managers, SkillEffects.Elevator, new FixedCorridorCount(boughtShafts));

    /// <summary>
    /// The workers argument sets how many worker models are added, not the table's count: ground
    /// tests add one model and still expect the rate of two workers.
    /// </summary>
    public GroundModel Ground(FixtureGroundTable table, int workers = 1)
    {
        var model = new GroundModel(StatsIncreaseModel, table, table, Managers, SkillEffects.Ground);
        for (var i = 0; i < workers; i++)
        {
            model.AddWorkerModel();
        }

        return model;
    }

    /// <summary>
    /// A constant count lets an elevator be tested without building shafts.
    /// </summary>
    private sealed class FixedCorridorCount(int count) : ICorridorCounter
    {
        public int NumberActiveCorridor => count;
    }
}
