/*
 * Fits the shared slot behaviour to the elevator, whose assignment is one buy order on the mine
 * with no tier, and places the effect button low beside the figure.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Managers;

/// <summary>The manager slot of the elevator.</summary>
public sealed class ElevatorManagerController : BaseManagerController
{
    public ElevatorManagerController(IManagedStation station)
        : base(station)
    {
    }

    public override ManagerArea ManagerArea => ManagerArea.Elevator;

    protected override bool EffectButtonLow => true;

    protected override void SaveAssignment(int buyOrder) => Mine.ElevatorCurrentManager = buyOrder;

    protected override void OpenManagerDialog() => Game?.DialogController.DialogManagerElevator.OnShow();
}
