/*
 * Gives out six table adapters, three for stations and three for manager effects. Each one is
 * built when its property is first read, receives this data manager, and is then returned again on
 * later reads.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Core;

/// <summary>The adapters through which the economy models read the station and manager tables.</summary>
public sealed partial class DataManager
{
    /// <summary>
    /// These stay null until first use. ImportData replaces the tables but not these objects, so an
    /// adapter obtained before a new import is still the one returned after it.
    /// </summary>
    private CorridorImporter? _corridorImporter;
    private ElevatorImporter? _elevatorImporter;
    private WarehouseImporter? _warehouseImporter;
    private CorridorManagerEffectImporter? _corridorManagerEffectImporter;
    private ElevatorManagerEffectImporter? _elevatorManagerEffectImporter;
    private WarehouseManagerEffectImporter? _warehouseManagerEffectImporter;

    public CorridorImporter CorridorImporter => _corridorImporter ??= new CorridorImporter(this);

    public ElevatorImporter ElevatorImporter => _elevatorImporter ??= new ElevatorImporter(this);

    public WarehouseImporter WarehouseImporter => _warehouseImporter ??= new WarehouseImporter(this);

    public CorridorManagerEffectImporter CorridorManagerEffectImporter =>
        _corridorManagerEffectImporter ??= new CorridorManagerEffectImporter(this);

    public ElevatorManagerEffectImporter ElevatorManagerEffectImporter =>
        _elevatorManagerEffectImporter ??= new ElevatorManagerEffectImporter(this);

    public WarehouseManagerEffectImporter WarehouseManagerEffectImporter =>
        _warehouseManagerEffectImporter ??= new WarehouseManagerEffectImporter(this);
}
