/*
 * Shows the boost rows as three parallel text columns. Build creates the frame and three empty
 * labels once; OnShow fills them straight away and Update refills them each frame, both through
 * Refresh. Refresh takes a new list from BoostOverviewLines.Build and writes one field of every
 * row into each label, so the countdowns move without any change events.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Text;
using Delvara.Engine.UI;
using Delvara.Game.Core;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Boosts;

/// <summary>Every running boost with its time left, and their product; rebuilt every frame while open.</summary>
public sealed class DialogBoostOverview : BaseDialog
{
    public const string TEMPLATE = "DialogBoostOverview";

    private static readonly Vector2 PanelSize = new(940f, 900f);
    private static readonly Vector2 ColumnsSize = new(820f, 620f);

    public LabelVisual OperatorText { get; private set; } = null!;

    public LabelVisual LabelText { get; private set; } = null!;

    public LabelVisual TimeText { get; private set; } = null!;

    /// <summary>The lines shown now.</summary>
    public IReadOnlyList<BoostOverviewLine> Lines { get; private set; } = [];

    public static BaseDialog Build(Node root)
    {
        Node content = DialogFrame.Build(root, PanelSize);
        var dialog = new DialogBoostOverview();
        Node columns = Widgets.Inset(content, "Columns", new Vector2(0f, 40f), ColumnsSize);
        dialog.OperatorText = Column(columns, "Operator", -360f, 80f, TextAlign.Center);
        dialog.LabelText = Column(columns, "Label", -20f, 520f, TextAlign.Left);
        dialog.TimeText = Column(columns, "Time", 300f, 200f, TextAlign.Right);
        return root.AddBehaviour(dialog);
    }

    public override void OnShow()
    {
        base.OnShow();
        BackgroundDialog?.SetTitle(BoostConst.OVERVIEW_TITLE);
        Refresh();
    }

    public override void Update(float deltaTime) => Refresh();

    private void Refresh()
    {
        Lines = BoostOverviewLines.Build(GameController.Of(Host)!.BoostController);
        // The columns are matched by line number alone, so empty fields must be joined as well.
        // Operators "+", "+", "" and "x" become four lines, the third blank, level with the blank
        // label and time. Filtering out empty entries in one column would shift its later rows. An
        // empty list clears all three texts.
        OperatorText.Text = string.Join('\n', Lines.Select(static l => l.Operator));
        LabelText.Text = string.Join('\n', Lines.Select(static l => l.Label));
        TimeText.Text = string.Join('\n', Lines.Select(static l => l.Time));
    }

    private static LabelVisual Column(Node parent, string name, float x, float width, TextAlign align)
    {
        // The same height, font size and top alignment in each column keep equal line numbers
        // level; changing one column alone would break the rows apart.
        LabelVisual label = Widgets.Text(parent, name, new Vector2(x, 0f), new Vector2(width, ColumnsSize.Y - 40f), string.Empty, Theme.BodySize, align);
        label.VerticalAlign = VerticalAlign.Top;
        return label;
    }
}
