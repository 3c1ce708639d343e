/*
 * Supplies balance tables to a real DataManager without asset files. The constructor fills the
 * mine, corridor, elevator and warehouse tables with uniform rows, and a test may then edit them.
 * NewDataManager passes this object as the asset provider and calls Load, and LoadText answers
 * requests by turning the tables into JSON. Edits therefore have to come first, because the
 * manager works from imported JSON and not from these objects.
 */
using System.Text.Json;
using Delvara.Engine.Platform;
using Delvara.Game.Core;
using Delvara.Game.Core.Storage;
using Delvara.Game.Data;
using Microsoft.Extensions.Time.Testing;

namespace Delvara.Game.Tests.Entities.Fixtures;

/// <summary>
/// Balance tables built in code and served as the game's JSON assets, so a real
/// <see cref="DataManager"/> imports them. Every station row has the same small numbers unless a
/// test changes them before <see cref="NewDataManager"/>.
/// </summary>
internal sealed class FixtureBalance : IAssetProvider
{
    private const int Tiers = MISC_PARAMS.CORRIDOR_MAX_TIER;
    private const int Continents = 3;
    private const int MinesPerContinent = 5;
    private const int Prestiges = 4;

    public MineFactorsEntity Mine { get; } = new();

    public CorridorEntity Corridor { get; } = new();

    public ElevatorEntity Elevator { get; } = new();

    public WarehouseEntity Warehouse { get; } = new();

    /// <summary>
    /// Starts without rows, as do the item, skill and collectible tables. A test that needs such
    /// entries adds them before it creates the data manager.
    /// </summary>
    public ManagerEntity Manager { get; } = new();

    public ItemsEntity Item { get; } = new();

    public SkillEntity Skill { get; } = new();

    public CollectiblesEntity Collectible { get; } = new();

    public CollectibleProductionFactorsEntity CollectibleProduct { get; } = new();

    public FixtureBalance()
    {
        // Mines are numbered from 0 across the continents, so 3 * 5 gives mines 0 to 14, each with
        // prestige counts 0 to 3. The factor is the count plus one: 1 without a prestige, 4 at the
        // third.
        for (var mine = 0; mine < Continents * MinesPerContinent; mine++)
        {
            for (var prestige = 0; prestige < Prestiges; prestige++)
            {
                Mine.Params.Add(new MineFactorsEntity.Param { MineNumber = mine, PrestigeCount = prestige, Factor = 1 + prestige });
            }
        }

        for (var tier = 1; tier <= Tiers; tier++)
        {
            // Levels start at 1 and run up to and including the maximum. The cost equals the
            // level, so price sums are easy to check: levels 11 to 13 cost 36.
            for (var level = 1; level <= MISC_PARAMS.CORRIDOR_MAX_LEVEL; level++)
            {
                Corridor.Params.Add(new CorridorEntity.Param
                {
                    Tier = tier, Level = level, Cost = level, NumberOfWorkers = 3, GainPerSecondPerWorker = 2, CapacityPerWorker = 10,
                    WorkerWalkingSpeedPerSecond = 1,
                });
            }
        }

        // Elevator and warehouse rows share this loop, so the warehouse table also ends at the
        // elevator's maximum level.
        for (var level = 1; level <= MISC_PARAMS.ELEVATOR_MAX_LEVEL; level++)
        {
            Elevator.Params.Add(new ElevatorEntity.Param { Level = level, Cost = level, Speed = 2, Capacity = 100, LoadingPerSecond = 50 });
            Warehouse.Params.Add(new WarehouseEntity.Param
            {
                Level = level, Cost = level, NumberOfWorkers = 2, CapacityPerWorker = 20, WorkerWalkingSpeedPerSecond = 2, LoadingPerSecond = 10,
            });
        }
    }

    /// <summary>A data manager over these tables with a first-start save game and settings.</summary>
    public DataManager NewDataManager(TimeProvider? clock = null)
    {
        // Each call gets a new empty store, so no progress passes from one manager to the next.
        // Unless the caller gives a clock, time stands still until a test advances it, which keeps
        // time-based results repeatable.
        var data = new DataManager(this, new InMemoryKeyValueStore(), clock ?? new FakeTimeProvider(new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero)));
        data.Load();
        return data;
    }

    /// <summary>
    /// Serialises on each call, so the text holds the rows as they are at that moment. A name not
    /// listed gets an empty table instead of null, which lets the import go on for tables that the
    /// tests do not fill.
    /// </summary>
    public string? LoadText(string name)
    {
        // Uses the game's own JSON context, so the property names written here match those the
        // game's types declare.
        var json = DataJsonContext.Default;
        return name switch
        {
            DATA_RESOURCES.DATA.MINE => JsonSerializer.Serialize(Mine, json.MineFactorsEntity),
            DATA_RESOURCES.DATA.CORRIDOR => JsonSerializer.Serialize(Corridor, json.CorridorEntity),
            DATA_RESOURCES.DATA.ELEVATOR => JsonSerializer.Serialize(Elevator, json.ElevatorEntity),
            DATA_RESOURCES.DATA.WAREHOUSE => JsonSerializer.Serialize(Warehouse, json.WarehouseEntity),
            DATA_RESOURCES.DATA.MANAGER => JsonSerializer.Serialize(Manager, json.ManagerEntity),
            DATA_RESOURCES.DATA.ITEM => JsonSerializer.Serialize(Item, json.ItemsEntity),
            DATA_RESOURCES.DATA.SKILL => JsonSerializer.Serialize(Skill, json.SkillEntity),
            DATA_RESOURCES.DATA.COLLECTIBLE => JsonSerializer.Serialize(Collectible, json.CollectiblesEntity),
            DATA_RESOURCES.DATA.COLLECTIBLE_PRODUCT => JsonSerializer.Serialize(CollectibleProduct, json.CollectibleProductionFactorsEntity),
            _ => "{\"Params\":[]}",
        };
    }

    public byte[]? LoadBytes(string name) => null;

    /// <summary>Changes the rows of every level of one tier.</summary>
    public void SetCorridor(int tier, Action<CorridorEntity.Param> change)
    {
        // A tier without rows, such as 0, matches nothing and is passed over without an error.
        foreach (var row in Corridor.Params.Where(row => row.Tier == tier))
        {
            change(row);
        }
    }
}
