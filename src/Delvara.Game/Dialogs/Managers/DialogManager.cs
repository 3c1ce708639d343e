/*
 * Holds the dialog's state and its life cycle. Build creates the view, SetArea then binds the
 * area, the buttons and the game callbacks, and OnShow brings the rows in line with the current
 * mine each time the dialog opens. Records, buy order and occupant are read from the current
 * mine's savegame on every access, while the rows are cached in DialogManagerItems and _listOrder.
 * ResetData drops that cache, and OnShow rebuilds it when the number of rows and records differs.
 * OnDestroy detaches the callbacks from the game.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Managers;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Dialogs.Managers;

/// <summary>
/// The managers of one area in the current mine: hiring, the roster, assigning one of them to the
/// slot that opened the dialog, starting its effect and selling the others. One dialog per area;
/// the shaft dialog serves every shaft through <see cref="CurrentCorridorTier"/>.
/// </summary>
public sealed partial class DialogManager : BaseDialog
{
    public const string TEMPLATE = "DialogManager";
    public const string TEXT_HIRE = "Hire Manager";
    public const string TUTORIAL_HIRE = "DialogHireManager";
    public const string HIRE_SOUND = "Audios/Effect/thuequanlythanhcong";
    public const float TUTORIAL_SPOTLIGHT = 1.3f;

    private DialogManagerView _view = null!;
    /// <summary>
    /// Keeps ResetData from being attached to the reset event more than once.
    /// </summary>
    private bool _resetSubscribed;

    public ManagerArea ManagerArea { get; private set; } = ManagerArea.Corridor;

    /// <summary>The shaft whose slot opened the dialog (shaft dialog only).</summary>
    public int CurrentCorridorTier { get; set; } = 1;

    /// <summary>The rows, by buy order.</summary>
    public Dictionary<int, DialogManagerItem> DialogManagerItems { get; } = [];

    /// <summary>The row in the assigned place, or null.</summary>
    public DialogManagerItem? CurrentAssignManagerItem { get; private set; }

    public ManagerEffect CurrentFilter { get; private set; }

    public IReadOnlyList<Engine.UI.Button> ButtonFilter => _view.ButtonFilter;

    /// <summary>
    /// The base height for SetFilter, which enlarges the chosen button from this value.
    /// </summary>
    public float OriginalButtonFilterHeight { get; private set; } = DialogManagerView.FilterButtonHeight;

    public DialogManagerView View => _view;

    /// <summary>The rows of the list, top first (the assigned row is not among them).</summary>
    public IReadOnlyList<DialogManagerItem> ListOrder => _listOrder;

    public Dictionary<int, ManagerSavegame> ManagerSavegames => ManagerAreaInfo.ManagerSavegames(Mine, ManagerArea);

    /// <summary>
    /// The buy order the next hire will get. OnSellManager leaves it alone, so selling a manager
    /// does not make the next hire cheaper or free its number.
    /// </summary>
    public int ManagerBuyOrder
    {
        get => ManagerAreaInfo.GetManagerBuyOrder(Mine, ManagerArea);
        set => ManagerAreaInfo.SetManagerBuyOrder(Mine, ManagerArea, value);
    }

    public string DialogTitle => Localization.Translate(ManagerAreaInfo.DialogTitle(ManagerArea));

    /// <summary>
    /// The record in the slot, or null when it is empty. For shafts it depends on
    /// CurrentCorridorTier, so that must be set before OnShow.
    /// </summary>
    public ManagerSavegame? AssignManagerSavegame => ManagerAreaInfo.AssignManagerSavegame(Mine, ManagerArea, CurrentCorridorTier);

    /// <summary>The slot this dialog serves, when the mine is open.</summary>
    public BaseManagerController? BaseManagerController => ManagerSlotRegistry.Of(Host).Find(ManagerArea, CurrentCorridorTier);

    /// <summary>The price of the next hire.</summary>
    public double NextHirePrice => CalculateManagerCost(ManagerBuyOrder);

    /// <summary>
    /// Display order of the list, separate from DialogManagerItems, which is keyed by buy order. A
    /// row that is sold or replaced has to leave both.
    /// </summary>
    private readonly List<DialogManagerItem> _listOrder = [];

    private DataManager Data => Host.Get<DataManager>()!;

    /// <summary>
    /// Not cached, so the properties built on it follow a change of mine at once.
    /// </summary>
    private MineSavegame Mine => Data.CurrentMineSavegame;

    /// <summary>
    /// May be null, so callers skip sounds, tutorials and callbacks when there is no controller.
    /// </summary>
    private GameController? Game => GameController.Of(Host);

    /// <summary>
    /// The returned dialog has no area, no hire callback and no filter buttons set up yet; SetArea
    /// has to follow before it is used.
    /// </summary>
    public static BaseDialog Build(Node root)
    {
        Node content = DialogFrame.Build(root, DialogManagerView.PanelSize);
        var dialog = new DialogManager { _view = DialogManagerView.Build(content) };
        return root.AddBehaviour(dialog);
    }

    /// <summary>Fixes the dialog's area once, right after it is created.</summary>
    public void SetArea(ManagerArea area)
    {
        ManagerArea = area;
        // The first effect is the starting filter, so an area needs at least one.
        CurrentFilter = ManagerAreaInfo.ManagerEffect(area)[0];
        BackgroundDialog?.SetTitle(ManagerAreaInfo.DialogTitle(area));
        _view.ButtonHire.text!.Text = Localization.Translate(TEXT_HIRE);
        _view.ButtonHire.OnClickCallback = ClickHireManager;
        SetUpFilterButtons();
        Game?.OnGlobalCashChangeCallback.Add(UpdatePriceColor);
        SubscribeReset();
    }

    public override void OnShow()
    {
        base.OnShow();
        BackgroundDialog?.SetTitle(ManagerAreaInfo.DialogTitle(ManagerArea));
        _view.TextCash.SetCoinType(CurrencyRules.GetCoinType(Data.CurrentContinentType));
        // Hiring and selling change rows and records together, so the counts differ only when the
        // rows are out of step, for example 0 rows against 3 records after ResetData.
        if (DialogManagerItems.Count != ManagerSavegames.Count)
        {
            RebuildRows();
            ToggleFilterPanel();
        }

        // Needed even without a rebuild: the shaft dialog may have been opened from another shaft,
        // which has a different occupant and hides different rows.
        if (DialogManagerItems.Count > 0)
        {
            CheckAssignManagerView();
        }

        // Rows outlive a closed dialog, so their bonus text and effect state are derived again
        // from the current skills and clock.
        foreach (var item in DialogManagerItems.Values)
        {
            item.OnShowUpdate();
            item.OnLoadManagerSaveGame();
        }

        ShowPrice();
        ShowHireTutorial();
    }

    public override void OnHide()
    {
        base.OnHide();
        Game?.TutorialController.RemoveTutorial(TUTORIAL_HIRE);
    }

    /// <summary>
    /// Without this the game would go on calling into a destroyed dialog.
    /// </summary>
    public override void OnDestroy()
    {
        if (Game is { } game)
        {
            game.OnGlobalCashChangeCallback.Remove(UpdatePriceColor);
            game.ManagerDialogsReset -= ResetData;
        }
    }

    /// <summary>Drops the rows of the mine left behind; the next opening rebuilds them for the new mine.</summary>
    public void ResetData()
    {
        foreach (var item in DialogManagerItems.Values)
        {
            item.Node.Destroy();
        }

        DialogManagerItems.Clear();
        _listOrder.Clear();
        // Cleared with the rows, so that CheckAssignManagerView does not treat a row of the old
        // mine as the previous occupant.
        CurrentAssignManagerItem = null;
        CurrentFilter = ManagerAreaInfo.ManagerEffect(ManagerArea)[0];
        LayoutRows();
    }

    /// <summary>
    /// Newest first, matching HireManager, which inserts at the top: buy orders 0, 1, 2 are listed
    /// as 2, 1, 0. The occupant's row is added here too, until CheckAssignManagerView moves it to
    /// the assigned place.
    /// </summary>
    private void RebuildRows()
    {
        ResetData();
        foreach (var record in ManagerSavegames.Values.OrderByDescending(static m => m.BuyOrder))
        {
            var item = CreateRow(record);
            _listOrder.Add(item);
        }

        LayoutRows();
    }

    /// <summary>
    /// Creates and registers the row but does not place it in _listOrder, because a hire inserts at
    /// the top while a rebuild appends.
    /// </summary>
    private DialogManagerItem CreateRow(ManagerSavegame record)
    {
        var item = DialogManagerItem.Create(_view.List.Content, record, ManagerArea);
        item.OnClickActive = OnClickActive;
        item.OnClickAssign = OnAssignManager;
        item.OnClickSell = OnClickSellManager;
        DialogManagerItems[record.BuyOrder] = item;
        return item;
    }

    private void ShowPrice()
    {
        _view.TextCash.SetMoney(NextHirePrice);
        UpdatePriceColor();
    }

    /// <summary>
    /// Also runs on every cash change, even while the dialog is closed, hence the check for a
    /// destroyed node. Cash equal to the price counts as enough.
    /// </summary>
    private void UpdatePriceColor()
    {
        if (Node.IsDestroyed)
        {
            return;
        }

        _view.TextCash.SetMoneyColor(Data.Cash >= NextHirePrice);
    }

    private void ShowHireTutorial()
    {
        if (ManagerArea != ManagerArea.Corridor || Game is not { } game)
        {
            return;
        }

        var save = Data.SavegameData;
        // The hint appears only before the first shaft manager of this mine is hired, while
        // CurrentMineUnlocked is 0 and the cash covers the initial cost.
        if (Mine.CorridorManagerOrder == 0 && Data.Cash >= MISC_PARAMS.CORRIDOR_MANAGER_COST_INIT[0] && save.CurrentMineUnlocked == 0)
        {
            game.TutorialController.CreateTutorial(TUTORIAL_HIRE, _view.ButtonHire.Node, true, 1f, true, TUTORIAL_SPOTLIGHT);
        }
    }

    private void SubscribeReset()
    {
        if (!_resetSubscribed && Game is { } game)
        {
            _resetSubscribed = true;
            game.ManagerDialogsReset += ResetData;
        }
    }

    /// <summary>
    /// The half spacing puts each row in the middle of its band: index 0 lies at 0.5 spacings,
    /// index 2 at 2.5.
    /// </summary>
    private static Vector2 RowPosition(int index) =>
        new(DialogManagerItemView.RowSize.X / 2f + 10f, (DialogManagerView.RowSpacing * index) + (DialogManagerView.RowSpacing / 2f));

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Minify(double value) => NumberFormatter.MinifyFormat(value);
}
