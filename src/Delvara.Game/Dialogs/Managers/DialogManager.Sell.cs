using Delvara.Game.Managers;

namespace Delvara.Game.Dialogs.Managers;

public sealed partial class DialogManager
{
    /// <summary>The sell button of a row: offers the sale at today's hire price of that buy order.</summary>
    public void OnClickSellManager(int buyOrder)
    {
        if (!DialogManagerItems.TryGetValue(buyOrder, out var item))
        {
            return;
        }

        var sell = DialogController.DialogManagerSell;
        sell.OnSellManagerCallback = () => OnSellManager(buyOrder);
        sell.OnShow(CalculateManagerCost(buyOrder), item.ManagerSavegame.ManagerName ?? string.Empty, item.ManagerParam);
    }

    /// <summary>After the sale was paid: the row and the record go.</summary>
    public void OnSellManager(int buyOrder)
    {
        if (DialogManagerItems.Remove(buyOrder, out var item))
        {
            _listOrder.Remove(item);
            item.Node.Destroy();
        }

        ManagerSavegames.Remove(buyOrder);
        ToggleFilterPanel();
    }
}
