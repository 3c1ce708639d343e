/*
 * Ties a manager slot to one shaft through its tier, which is both the key for saving the assigned
 * buy order and the number given to the manager dialog.
 */
using Delvara.Game.Dialogs.Managers;

namespace Delvara.Game.Managers;

/// <summary>The manager slot of one mine shaft.</summary>
public sealed class CorridorManagerController : BaseManagerController
{
    private readonly int _tier;

    public CorridorManagerController(IManagedStation station, int tier)
        : base(station)
    {
        _tier = tier;
    }

    public override int Tier => _tier;

    protected override void SaveAssignment(int buyOrder) => Mine.SetCorridorSavegame(_tier, buyOrder);

    protected override void OpenManagerDialog()
    {
        if (Game?.DialogController is not { } dialogs)
        {
            return;
        }

        DialogManager dialog = dialogs.DialogManagerCorridor;
        // Set before OnShow, so the dialog already holds this shaft's tier when it opens.
        dialog.CurrentCorridorTier = _tier;
        dialog.OnShow();
    }
}
