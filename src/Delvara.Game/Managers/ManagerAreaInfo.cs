using System.Collections.Immutable;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;

namespace Delvara.Game.Managers;

/// <summary>What differs between the three manager areas: prices, fixed first hires, effects, titles and where the mine save keeps them.</summary>
public static class ManagerAreaInfo
{
    /// <summary>Hires of an area that yield the fixed managers before the random ones.</summary>
    public const int STATIC_HIRES = 10;

    public static ImmutableArray<double> ManagerCostInit(ManagerArea area) => area switch
    {
        ManagerArea.Elevator => MISC_PARAMS.ELEVATOR_MANAGER_COST_INIT,
        ManagerArea.Ground => MISC_PARAMS.GROUND_MANAGER_COST_INIT,
        _ => MISC_PARAMS.CORRIDOR_MANAGER_COST_INIT,
    };

    public static double ManagerCostFactor(ManagerArea area) => area switch
    {
        ManagerArea.Elevator => MISC_PARAMS.ELEVATOR_MANAGER_COST_FACTOR,
        ManagerArea.Ground => MISC_PARAMS.GROUND_MANAGER_COST_FACTOR,
        _ => MISC_PARAMS.CORRIDOR_MANAGER_COST_FACTOR,
    };

    public static ImmutableArray<int> ManagerStaticList(ManagerArea area) => area switch
    {
        ManagerArea.Elevator => MISC_PARAMS.ELEVATOR_MANAGER_ORDER,
        ManagerArea.Ground => MISC_PARAMS.GROUND_MANAGER_ORDER,
        _ => MISC_PARAMS.CORRIDOR_MANAGER_ORDER,
    };

    public static ImmutableArray<ManagerEffect> ManagerEffect(ManagerArea area) => area switch
    {
        ManagerArea.Elevator => DATA_CONST.ELEVATOR_EFFECTS,
        ManagerArea.Ground => DATA_CONST.GROUND_EFFECTS,
        _ => DATA_CONST.CORRIDOR_EFFECTS,
    };

    /// <summary>The area's manager label, untranslated ("Mine Shaft Manager" …): the dialog title and the name stem.</summary>
    public static string DialogTitle(ManagerArea area) => DATA_TEXT.MANAGER_AREA[(int)area - 1];

    public static Dictionary<int, ManagerSavegame> ManagerSavegames(MineSavegame mine, ManagerArea area) => area switch
    {
        ManagerArea.Elevator => mine.ElevatorManagerDictionary,
        ManagerArea.Ground => mine.GroundManagerDictionary,
        _ => mine.CorridorManagerDictionary,
    };

    public static int GetManagerBuyOrder(MineSavegame mine, ManagerArea area) => area switch
    {
        ManagerArea.Elevator => mine.ElevatorManagerOrder,
        ManagerArea.Ground => mine.GroundManagerOrder,
        _ => mine.CorridorManagerOrder,
    };

    public static void SetManagerBuyOrder(MineSavegame mine, ManagerArea area, int order)
    {
        switch (area)
        {
            case ManagerArea.Elevator:
                mine.ElevatorManagerOrder = order;
                break;
            case ManagerArea.Ground:
                mine.GroundManagerOrder = order;
                break;
            default:
                mine.CorridorManagerOrder = order;
                break;
        }
    }

    /// <summary>Who sits in the slot (the shaft of <paramref name="tier"/> for shafts), or null.</summary>
    public static ManagerSavegame? AssignManagerSavegame(MineSavegame mine, ManagerArea area, int tier) => area switch
    {
        ManagerArea.Elevator => mine.ElevatorManagerSavegame,
        ManagerArea.Ground => mine.GroundManagerSavegame,
        _ => mine.GetCorridorSavegame(tier),
    };

    /// <summary>Saves the slot's occupant; null empties it (a shaft's entry is removed).</summary>
    public static void SetAssignManagerSavegame(MineSavegame mine, ManagerArea area, int tier, ManagerSavegame? manager)
    {
        switch (area)
        {
            case ManagerArea.Elevator:
                mine.ElevatorManagerSavegame = manager;
                break;
            case ManagerArea.Ground:
                mine.GroundManagerSavegame = manager;
                break;
            default:
                if (manager is null)
                {
                    mine.RemoveCorridorSavegame(tier);
                }
                else
                {
                    mine.SetCorridorSavegame(tier, manager.BuyOrder);
                }

                break;
        }
    }
}
