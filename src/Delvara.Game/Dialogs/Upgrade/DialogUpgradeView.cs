/*
 * Creates the upgrade dialog's fixed controls under one content node and offers small setters for
 * the parts that change. Build is the way in: it runs the private Build methods, which fill the
 * properties that are null until then. The rows are not made here; ParamContent is left empty and
 * RowPosition gives the grid for them. Step buttons, their labels and the highlight share one
 * index, from 0 for x1 to 3 for Max.
 */
using System.Globalization;
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Upgrade;

/// <summary>The controls of the upgrade dialog, built in code.</summary>
public sealed class DialogUpgradeView
{
    public static readonly Vector2 PanelSize = new(980f, 1500f);

    /// <summary>Distance between two step buttons, which the highlight moves by.</summary>
    public const float ImageChooseStep = 205f;

    /// <summary>The pictures of the station kinds' workers (by <see cref="ManagerArea"/> − 1).</summary>
    public static readonly string[] WorkerPictures = ["Images/UI/avatar/corridor_worker", "Images/UI/avatar/ground_worker", "Images/UI/avatar/elevator_worker"];

    private static readonly string[] StepLabels = ["x1", "x10", "x50", "Max"];
    /// <summary>
    /// Same order and length as WorkerPictures, because SetWorkerPicture reads both with one index.
    /// </summary>
    private static readonly string[] WorkerSprites = [ArtNames.DWARF_MINER, ArtNames.DWARF_CARRIER, ArtNames.ELEVATOR_CAR];
    private const float RowTop = -330f;
    private const float RowSpacing = 122f;
    private static readonly Vector2 StepButtonSize = new(190f, 100f);
    private static readonly Vector2 WorkerSize = new(230f, 230f);

    /// <summary>
    /// The highlight's place behind button 0; MoveChoose measures from it, so repeated calls do not
    /// add up.
    /// </summary>
    private Vector2 _imageChooseInitPosition;

    public List<UIButtonController> UpgradeButton { get; } = [];

    public Node ImageChoose { get; private set; } = null!;

    public CoinController UpgradeCostText { get; private set; } = null!;

    public Engine.UI.LabelVisual LevelUpText { get; private set; } = null!;

    public UIButtonController ButtonLevelUp { get; private set; } = null!;

    public Engine.UI.LabelVisual ButtonLevelUpText => ButtonLevelUp.text!;

    public Engine.UI.LabelVisual TextNextBoost { get; private set; } = null!;

    public Engine.UI.LabelVisual TextSuperCoin { get; private set; } = null!;

    /// <summary>The group of the super cash reward.</summary>
    public Node SuperCoinText { get; private set; } = null!;

    public ProgressBarVisual LevelUpFillBar { get; private set; } = null!;

    public Node WorkerCard { get; private set; } = null!;

    public UIButtonController WorkerCardButton { get; private set; } = null!;

    public Engine.UI.LabelVisual WorkerCardText { get; private set; } = null!;

    public Node WorkerIcon { get; private set; } = null!;

    public Node ParamContent { get; private set; } = null!;

    public static DialogUpgradeView Build(Node content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var view = new DialogUpgradeView();
        view.BuildWorker(content);
        view.BuildBoost(content);
        view.ParamContent = content.AddChild("ParamContent");
        view.BuildSteps(content);
        view.UpgradeCostText = Widgets.Coin(content, "UpgradeCostText", new Vector2(0f, 430f), new Vector2(700f, 70f), CoinType.Cash);
        view.LevelUpText = Widgets.Text(content, "LevelUpText", new Vector2(0f, 500f), new Vector2(700f, 56f), string.Empty);
        view.ButtonLevelUp = Widgets.Button(content, "ButtonLevelUp", new Vector2(0f, 610f), new Vector2(500f, 140f), string.Empty);
        return view;
    }

    /// <summary>
    /// Rows 110 high stand 122 apart: index 0 lies at -330 and index 4 at -330 + 488 = 158,
    /// reaching to 213. The highlight begins at 300 - 61 = 239, so a sixth row, centred at 280,
    /// would run into the step buttons.
    /// </summary>
    public Vector2 RowPosition(int index) => new(0f, RowTop + (index * RowSpacing));

    /// <summary>Moves the highlight behind step button <paramref name="index"/>.</summary>
    public void MoveChoose(int index) => ImageChoose.LocalPosition = _imageChooseInitPosition + new Vector2(ImageChooseStep * index, 0f);

    /// <summary>
    /// Only the tint changes; whether the button takes clicks is not decided here.
    /// </summary>
    public void SetLevelUpColor(bool enough) => ButtonLevelUp.Node.Tint = enough ? Color.White : Theme.ButtonDisable;

    /// <summary>
    /// ManagerArea counts from 1 and the arrays from 0, so an area of 0 gives index -1 and throws.
    /// Both the plain icon and the card's picture are set, so ShowWorkerCard can switch between
    /// them without another call.
    /// </summary>
    public void SetWorkerPicture(ManagerArea area)
    {
        var index = (int)area - 1;
        // The node takes the picture path as its name, so reach it through the WorkerIcon
        // property, not by searching for "WorkerIcon".
        WorkerIcon.Name = WorkerPictures[index];
        ((SpriteVisual)WorkerIcon.Visual!).SpriteName = WorkerSprites[index];
        ((SpriteVisual)WorkerCard.FindChild("Picture")!.Visual!).SpriteName = WorkerSprites[index];
    }

    /// <summary>The equipped card once the workshop is open, else the plain worker picture.</summary>
    public void ShowWorkerCard(bool workshopUnlocked, int cardId)
    {
        // Exactly one of the two nodes is active, as they share one place; the card's text is set
        // even while it is hidden.
        WorkerCard.Active = workshopUnlocked;
        WorkerIcon.Active = !workshopUnlocked;
        WorkerCardText.Text = "#" + cardId.ToString(CultureInfo.InvariantCulture);
    }

    private void BuildWorker(Node content)
    {
        var at = new Vector2(-330f, -540f);
        WorkerIcon = Ui.Sprite(content, "WorkerIcon", ArtNames.DWARF_MINER, at, WorkerSize);
        WorkerCardButton = Widgets.Button(content, "WorkerCard", at, WorkerSize + new Vector2(20f, 60f), string.Empty, ButtonStyle.Blue);
        WorkerCard = WorkerCardButton.Node;
        // SetWorkerPicture finds this child by the name "Picture"; under another name that lookup
        // returns null and the call fails.
        Ui.Sprite(WorkerCard, "Picture", ArtNames.DWARF_MINER, new Vector2(0f, -20f), WorkerSize * 0.8f);
        WorkerCard.FindChild("Text")!.LocalPosition = new Vector2(0f, (WorkerSize.Y / 2f) - 10f);
        WorkerCardText = WorkerCardButton.text!;
        WorkerCard.Active = false;
    }

    private void BuildBoost(Node content)
    {
        TextNextBoost = Widgets.Text(content, "TextNextBoost", new Vector2(120f, -600f), new Vector2(600f, 60f), string.Empty);
        Node bar = content.AddChild(new Node("LevelUpFillBar") { LocalPosition = new Vector2(120f, -530f), Size = new Vector2(580f, 46f) });
        LevelUpFillBar = new ProgressBarVisual();
        bar.Visual = LevelUpFillBar;
        SuperCoinText = content.AddChild(new Node("SuperCoinText") { LocalPosition = new Vector2(120f, -460f), Size = new Vector2(400f, 60f) });
        TextSuperCoin = Ui.LabelOf(Ui.Label(SuperCoinText, "TextSuperCoin", Vector2.Zero, new Vector2(300f, 60f), string.Empty, Theme.NumberSize, Theme.TextLight));
        TextSuperCoin.Shadow = Theme.TextShadow;
        Ui.Sprite(SuperCoinText, "Icon", ArtNames.ICON_SUPER_CASH, new Vector2(170f, 0f), new Vector2(56f, 56f));
    }

    private void BuildSteps(Node content)
    {
        // Half of the three gaps between four buttons puts them at -307.5, -102.5, 102.5 and
        // 307.5, centred on 0. The factor 1.5 must follow the count in StepLabels: five buttons
        // would need 2.
        var first = new Vector2(-1.5f * ImageChooseStep, 300f);
        // Added before the buttons so that it lies behind them; 22 larger than a button, it shows
        // 11 on each side, within the 15 left between neighbours.
        ImageChoose = Ui.Panel(content, "ImageChoose", first, StepButtonSize + new Vector2(22f, 22f), Theme.Gold, Theme.ButtonRadius + 6f, blocks: false);
        _imageChooseInitPosition = first;
        for (var i = 0; i < StepLabels.Length; i++)
        {
            UpgradeButton.Add(Widgets.Button(content, "Step" + StepLabels[i], first + new Vector2(ImageChooseStep * i, 0f), StepButtonSize, StepLabels[i], ButtonStyle.Orange));
        }
    }
}
