using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Entities.Ground;
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Mine;

/// <summary>
/// The economy of one mine: its global multipliers, its stations, and the idle rate, which is
/// a tenth of the slowest managed stage because ore can move no faster than its slowest stage.
/// </summary>
public sealed class MineModel : ICorridorCounter
{
    private readonly EconomyContext _context;
    private readonly Dictionary<int, CorridorModel> _corridorModels = [];

    /// <summary>Builds the model of the saved mine at position <paramref name="index"/>.</summary>
    public MineModel(int index, EconomyContext context)
    {
        _context = context;
        MineOrder = index;
        var ms = MineSavegame;
        var data = context.Data;
        StatsIncreaseModel = new StatsIncreaseModel(context.Friends)
        {
            PrestigeIncreaseFactor = data.MineFactorsEntityParams[ms.MineIndex][ms.PrestigeCount].Factor,
        };
        ElevatorModel = new ElevatorModel(
            StatsIncreaseModel, data.ElevatorImporter, data.ElevatorManagerEffectImporter, context.SkillEffects.Elevator, this)
        {
            Level = Math.Max(ms.ElevatorLevel, 1),
            isManagerActive = ms.ElevatorManagerSavegame is not null,
        };
        GroundModel = new GroundModel(
            StatsIncreaseModel, data.WarehouseImporter, data.WarehouseImporter, data.WarehouseManagerEffectImporter, context.SkillEffects.Ground)
        {
            Level = Math.Max(ms.GroundLevel, 1),
            isManagerActive = ms.GroundManagerSavegame is not null,
        };
        CreateSavedCorridors(ms);
        CorridorTotalExtractionCalculator = new CorridorTotalExtractionCalculator(_corridorModels, data.CorridorImporter);
        ElevatorTotalExtractionCalculator = new ElevatorTotalExtractionCalculator(this, ElevatorModel, data.ElevatorImporter, StatsIncreaseModel);
        GroundTotalExtractionCalculator = new GroundTotalExtractionCalculator(GroundModel, data.WarehouseImporter, data.WarehouseImporter, StatsIncreaseModel);
    }

    public int MineOrder { get; }

    public CorridorTotalExtractionCalculator CorridorTotalExtractionCalculator { get; }

    public ElevatorTotalExtractionCalculator ElevatorTotalExtractionCalculator { get; }

    public GroundTotalExtractionCalculator GroundTotalExtractionCalculator { get; }

    public ElevatorModel ElevatorModel { get; }

    public GroundModel GroundModel { get; }

    /// <summary>Tier → the shaft models created so far.</summary>
    public IReadOnlyDictionary<int, CorridorModel> CorridorModels => _corridorModels;

    public StatsIncreaseModel StatsIncreaseModel { get; }

    public MineSavegame MineSavegame => _context.Data.SavegameData.Mines[MineOrder];

    /// <summary>The bought shafts: saved shaft levels above 0.</summary>
    public int NumberActiveCorridor
    {
        get
        {
            var count = 0;
            foreach (var level in MineSavegame.CorridorLevel)
            {
                if (level > 0)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>The shaft model of <paramref name="tier"/>, made at level 1 without a manager the first time it is asked for.</summary>
    public CorridorModel GetCorridorModel(int tier)
    {
        if (!_corridorModels.TryGetValue(tier, out var model))
        {
            var data = _context.Data;
            model = new CorridorModel(
                tier, StatsIncreaseModel, data.CorridorImporter, data.CorridorImporter, data.CorridorManagerEffectImporter, _context.SkillEffects.Corridor);
            _corridorModels.Add(tier, model);
        }

        return model;
    }

    /// <summary>Recomputes the mine's idle income rate, in cash per second, into its save game.</summary>
    public void UpdateIdleCash()
    {
        var ms = MineSavegame;
        ms.IdleCash = 0;
        if (ElevatorModel.Level == 0 || GroundModel.Level == 0)
        {
            return;
        }

        var corridors = CorridorTotalExtractionCalculator.GetTotalExtration();
        var elevator = ElevatorTotalExtractionCalculator.GetTotalExtration();
        var ground = GroundTotalExtractionCalculator.GetTotalExtration();
        ms.IdleCash = Math.Min(corridors, Math.Min(elevator, ground)) * MISC_PARAMS.IDLE_CASH_GAIN_FACTOR;
    }

    private void CreateSavedCorridors(MineSavegame ms)
    {
        for (var i = 0; i < ms.CorridorLevel.Count; i++)
        {
            var tier = i + 1;
            var model = GetCorridorModel(tier);
            if (ms.CorridorLevel[i] > 0)
            {
                model.Level = ms.CorridorLevel[i];
                model.isManagerActive = ms.CorridorCurrentManager.ContainsKey(tier);
            }
        }
    }
}
