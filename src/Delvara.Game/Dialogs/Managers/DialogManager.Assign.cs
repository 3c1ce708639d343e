using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Managers;

namespace Delvara.Game.Dialogs.Managers;

public sealed partial class DialogManager
{
    /// <summary>The assign button of a row: puts that manager into the slot, or empties the slot when it already sits there.</summary>
    public void OnAssignManager(int buyOrder)
    {
        var current = AssignManagerSavegame;
        if (current is not null)
        {
            UnAssignManagerStopEffect(current.BuyOrder);
        }

        var chosen = current?.BuyOrder == buyOrder ? null : ManagerSavegames.GetValueOrDefault(buyOrder);
        ManagerAreaInfo.SetAssignManagerSavegame(Mine, ManagerArea, CurrentCorridorTier, chosen);
        CheckAssignManagerView();
        UpdateBaseManagerController();
    }

    /// <summary>Ends a running effect of the manager leaving the slot now, so its cooldown starts now.</summary>
    public void UnAssignManagerStopEffect(int buyOrder)
    {
        if (!DialogManagerItems.TryGetValue(buyOrder, out var item) || item.EffectState != EffectState.Active)
        {
            return;
        }

        item.ManagerSavegame.TimeActiveSkill = ManagerRules.EndedNow(TimeUtils.NowTicks(Host.WallClock), Math.Truncate(item.ActiveTime));
        item.OnLoadManagerSaveGame();
    }

    /// <summary>The skill button of the assigned row starts the slot's effect.</summary>
    public void OnClickActive(int buyOrder)
    {
        if (AssignManagerSavegame?.BuyOrder != buyOrder)
        {
            return;
        }

        if (BaseManagerController is { } slot)
        {
            slot.DialogManagerItem = CurrentAssignManagerItem;
            slot.ClickStartEffect();
        }
        else if (DialogManagerItems.TryGetValue(buyOrder, out var item))
        {
            item.SetActiveEffect(EffectState.Active);
        }
    }

    /// <summary>Moves the occupant's row into the assigned place, or the previous one back to the top of the list.</summary>
    public void CheckAssignManagerView()
    {
        var assigned = AssignManagerSavegame;
        var item = assigned is null ? null : DialogManagerItems.GetValueOrDefault(assigned.BuyOrder);
        if (!ReferenceEquals(item, CurrentAssignManagerItem) && CurrentAssignManagerItem is { IsDestroyed: false } previous)
        {
            previous.SetAssign(false);
            _view.List.Content.AddChild(previous.Node);
            _listOrder.Insert(0, previous);
        }

        CurrentAssignManagerItem = item;
        if (item is not null)
        {
            _listOrder.Remove(item);
            _view.AssignedPlace.AddChild(item.Node);
            item.Node.LocalPosition = System.Numerics.Vector2.Zero;
            item.SetAssign(true);
            if (BaseManagerController is { } slot)
            {
                slot.DialogManagerItem = item;
            }
        }

        ToggleFilterPanel();
    }

    /// <summary>Tells the slot who sits in it now: it loads the occupant (the station starts working) or empties.</summary>
    public void UpdateBaseManagerController()
    {
        if (BaseManagerController is not { } slot)
        {
            return;
        }

        if (AssignManagerSavegame is { } occupant)
        {
            slot.DialogManagerItem = CurrentAssignManagerItem;
            slot.LoadManagerSavegame(occupant);
        }
        else
        {
            slot.DialogManagerItem = null;
            slot.SetActiveManager(true);
        }
    }
}
