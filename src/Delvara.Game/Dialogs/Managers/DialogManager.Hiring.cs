/*
 * Hires managers: ClickHireManager takes the payment, and HireManager then creates the record and
 * its row, fills the slot if it is empty and moves on to the next buy order. ManagerBuyOrder
 * drives the whole path, giving the price, the key of the record, the number in the name and the
 * choice between a fixed and a random manager. It is therefore raised only after payment and
 * creation, and the new price is shown last.
 */
using System.Numerics;
using Delvara.Engine.Tweens;
using Delvara.Game.Core.Save;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Managers;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Dialogs.Managers;

public sealed partial class DialogManager
{
    public const float NEW_ROW_POP_SCALE = 1.05f;
    public const float NEW_ROW_POP_SECONDS = 0.2f;

    /// <summary>The hire price of a buy order, with the research reduction.</summary>
    public double CalculateManagerCost(int buyOrder) =>
        ManagerRules.CalculateManagerCost(ManagerArea, buyOrder, ManagerSkillTotals.Of(Host).ManagerCostBoost);

    /// <summary>The hire button: pays the next price and hires; a shortage is the wallet's to report.</summary>
    public void ClickHireManager()
    {
        Game?.TutorialController.RemoveTutorial(TUTORIAL_HIRE);
        // Payment comes first, because HireManager raises the buy order and with it NextHirePrice.
        if (!GameWallet.WalletOf(Host).UseCash(NextHirePrice))
        {
            return;
        }

        Game?.AudioController.PlayOneShot(HIRE_SOUND);
        HireManager();
        ToggleFilterPanel();
    }

    public void HireManager()
    {
        var record = NextManagerSavegame();
        var item = CreateRow(record);
        _listOrder.Insert(0, item);
        Pop(item);
        // The filter switches to the new manager's effect, so its row is not filtered out when
        // CheckAssignManagerView applies the filter.
        CurrentFilter = (Data.ManagerEffect)item.ManagerParam.EffectID;
        // An occupied slot keeps its manager; the new one then just heads the list.
        if (AssignManagerSavegame is null)
        {
            ManagerAreaInfo.SetAssignManagerSavegame(Mine, ManagerArea, CurrentCorridorTier, record);
        }

        CheckAssignManagerView();
        UpdateBaseManagerController();
        _view.List.ScrollTo(0f);
        // Raised only now, as the record above was built from the old value: a hire at buy order 3
        // is named "#4", and ShowPrice then shows the price of buy order 4.
        ManagerBuyOrder += 1;
        ShowPrice();
    }

    /// <summary>The record of the next hire: a fixed manager for the first ten, then a random one.</summary>
    public ManagerSavegame NextManagerSavegame()
    {
        var b = ManagerBuyOrder;
        var staticList = ManagerAreaInfo.ManagerStaticList(ManagerArea);
        var managerId = b < ManagerAreaInfo.STATIC_HIRES ? staticList[b] : RandomManager();
        var record = new ManagerSavegame
        {
            BuyOrder = b,
            ManagerID = managerId,
            ManagerName = Localization.Translate(ManagerAreaInfo.DialogTitle(ManagerArea)) + " #" + Number(b + 1),
        };
        if (ManagerSavegames.ContainsKey(b))
        {
            ReplaceTakenBuyOrder(b);
        }

        ManagerSavegames[b] = record;
        return record;
    }

    public int RandomManager() => ManagerRules.RandomManager(ManagerArea, NumberFormatter.rng);

    /// <summary>
    /// Clears what the earlier manager of this buy order left behind, before the new record takes
    /// its key. The slot is matched by buy order, so it is emptied here, and HireManager then finds
    /// it free and assigns the new record.
    /// </summary>
    private void ReplaceTakenBuyOrder(int buyOrder)
    {
        if (DialogManagerItems.Remove(buyOrder, out var old))
        {
            _listOrder.Remove(old);
            if (ReferenceEquals(CurrentAssignManagerItem, old))
            {
                CurrentAssignManagerItem = null;
            }

            old.Node.Destroy();
        }

        if (AssignManagerSavegame?.BuyOrder == buyOrder)
        {
            ManagerAreaInfo.SetAssignManagerSavegame(Mine, ManagerArea, CurrentCorridorTier, null);
        }
    }

    /// <summary>
    /// Grows the row to 1.05 and back to 1, 0.2 seconds each way, starting from a scale of exactly
    /// 1.
    /// </summary>
    private void Pop(DialogManagerItem item)
    {
        var node = item.Node;
        node.LocalScale = Vector2.One;
        var pop = Sequence.Create(node)
            .Append(TweenManager.Scale(node, new Vector2(NEW_ROW_POP_SCALE), NEW_ROW_POP_SECONDS))
            .Append(TweenManager.Scale(node, Vector2.One, NEW_ROW_POP_SECONDS))
            .Build();
        Tweens.Play(pop.SetRealTime());
    }
}
