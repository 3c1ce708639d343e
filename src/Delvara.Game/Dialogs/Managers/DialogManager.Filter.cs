/*
 * Decides which manager rows are visible and where they stand in the list. ToggleFilterPanel sets
 * the panel's visibility and then calls SetFilter, which marks the buttons, asks IsRowShown about
 * each row and ends in LayoutRows. That order matters, because IsRowShown reads the panel's state
 * and LayoutRows reads each row's Active flag. CurrentFilter keeps its value while the panel is
 * hidden, but then hides no row.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Game.Data;
using Delvara.Game.Managers;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Managers;

public sealed partial class DialogManager
{
    /// <summary>The filter panel shows only above this many available managers.</summary>
    public const int FILTER_THRESHOLD = 8;
    public const float FILTER_CHOSEN_HEIGHT = 1.2f;
    public const float FILTER_GREY = 0.8f;

    /// <summary>Managers that could go into this slot: for shafts, those not sitting in any shaft.</summary>
    public int AvailableManagers
    {
        get
        {
            if (ManagerArea != ManagerArea.Corridor)
            {
                return DialogManagerItems.Count;
            }

            // Placements without a record are skipped, since ManagerSavegames.Count does not
            // include them either. With 12 records and 4 of them placed the result is 8, which is
            // not above the threshold; with 3 placed it is 9 and the panel shows.
            var placed = 0;
            foreach (var buyOrder in Mine.CorridorCurrentManager.Values)
            {
                if (ManagerSavegames.ContainsKey(buyOrder))
                {
                    placed++;
                }
            }

            return ManagerSavegames.Count - placed;
        }
    }

    public bool IsFilterPanelShown => _view.FilterPanel.Active;

    /// <summary>Shows the filter panel above the threshold (the list gets shorter) and applies the filter.</summary>
    public void ToggleFilterPanel()
    {
        var show = AvailableManagers > FILTER_THRESHOLD;
        _view.FilterPanel.Active = show;
        _view.SetListTop(show);
        SetFilter(CurrentFilter);
    }

    public void SetFilter(ManagerEffect effect)
    {
        CurrentFilter = effect;
        var effects = ManagerAreaInfo.ManagerEffect(ManagerArea);
        for (var i = 0; i < _view.ButtonFilter.Count; i++)
        {
            var button = _view.ButtonFilter[i].Node;
            var chosen = i < effects.Length && effects[i] == effect;
            // Scaled from the stored original height, not from the button's current one, so
            // repeated calls do not keep enlarging it.
            var height = OriginalButtonFilterHeight * (chosen ? FILTER_CHOSEN_HEIGHT : 1f);
            button.Size = new Vector2(button.Size.X, height);
            button.Tint = chosen ? Color.White : new Color(FILTER_GREY, FILTER_GREY, FILTER_GREY);
        }

        foreach (var item in DialogManagerItems.Values)
        {
            item.Node.Active = IsRowShown(item);
        }

        LayoutRows();
    }

    private bool IsRowShown(DialogManagerItem item)
    {
        // The occupant's row sits in the assigned place, outside the list, so it stays visible
        // whatever the filter says.
        if (ReferenceEquals(item, CurrentAssignManagerItem))
        {
            return true;
        }

        // Checked before the panel, so a manager working in another shaft is hidden even when no
        // filter applies.
        if (ManagerArea == ManagerArea.Corridor && SitsInOtherShaft(item.BuyOrder))
        {
            return false;
        }

        return !IsFilterPanelShown || item.ManagerParam.EffectID == (int)CurrentFilter;
    }

    private bool SitsInOtherShaft(int buyOrder)
    {
        foreach (var (tier, placed) in Mine.CorridorCurrentManager)
        {
            if (placed == buyOrder && tier != CurrentCorridorTier)
            {
                return true;
            }
        }

        return false;
    }

    private void SetUpFilterButtons()
    {
        var effects = ManagerAreaInfo.ManagerEffect(ManagerArea);
        for (var i = 0; i < _view.ButtonFilter.Count; i++)
        {
            var button = _view.ButtonFilter[i];
            button.Node.Active = i < effects.Length;
            if (i >= effects.Length)
            {
                continue;
            }

            // A local of the loop body, so each button's callback keeps its own effect.
            var effect = effects[i];
            ((SpriteVisual)button.Node.FindChild("Icon")!.Visual!).SpriteName = ManagerLooks.EffectIcon((int)effect);
            button.OnClickCallback = () => SetFilter(effect);
        }
    }

    /// <summary>Stacks the shown rows of the list from the top, in list order.</summary>
    private void LayoutRows()
    {
        var index = 0;
        foreach (var item in _listOrder)
        {
            // Hidden rows take no index and leave no gap: with the second of three rows hidden,
            // the third gets index 1 and the content is two spacings high.
            if (item.Node.Active)
            {
                item.Node.LocalPosition = RowPosition(index);
                index++;
            }
        }

        _view.List.ContentHeight = index * DialogManagerView.RowSpacing;
        _view.List.ScrollTo(_view.List.Offset);
    }
}
