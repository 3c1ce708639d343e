/*
 * Numbers the areas of managers from 1, so a default value names none.
 */
namespace Delvara.Game.Data;

public enum ManagerArea
{
    Corridor = 1,
    Ground = 2,
    Elevator = 3,
}
