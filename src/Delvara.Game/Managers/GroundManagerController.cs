/*
 * Fits the shared slot behaviour to the warehouse, saving its assignment as one buy order on the
 * mine without a tier, and moves the effect button to the left and low beside the figure.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Managers;

/// <summary>The manager slot of the warehouse.</summary>
public sealed class GroundManagerController : BaseManagerController
{
    public GroundManagerController(IManagedStation station)
        : base(station)
    {
    }

    public override ManagerArea ManagerArea => ManagerArea.Ground;

    protected override bool EffectButtonOnLeft => true;

    protected override bool EffectButtonLow => true;

    protected override void SaveAssignment(int buyOrder) => Mine.GroundCurrentManager = buyOrder;

    protected override void OpenManagerDialog() => Game?.DialogController.DialogManagerGround.OnShow();
}
