/*
 * Lays the shared widgets out on one panel and wires them to live actions. Build creates the
 * dialog object first, so that callbacks can point at it, fills the content node, and attaches the
 * dialog to the root last. BuildList adds the scrolling rows, whose buttons report through the
 * same dialog. Clicks end either in Toast, which looks up the toast controller through Host, or in
 * AddCash, which raises the amount held by Coin.
 */
using System.Globalization;
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Text;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.Dialogs;
using Delvara.Game.UI;

namespace Delvara.Game.Showcase;

/// <summary>A dialog that shows every shared widget, so they can be seen and tried in the window.</summary>
public sealed class DialogShowcase : BaseDialog
{
    public const string TEMPLATE = "DialogShowcase";
    public const string TITLE = "Widgets";
    public const int ROW_COUNT = 30;
    public const double CASH_STEP = 1250d;

    private static readonly Vector2 PanelSize = new(960f, 1500f);
    private static readonly Vector2 ButtonSize = new(270f, 120f);
    private const float RowHeight = 110f;
    private const float ListWidth = 860f;
    private const float ListHeight = 640f;

    /// <summary>
    /// Null until Build assigns it, and AddCash uses it without a check.
    /// </summary>
    public CoinController Coin { get; private set; } = null!;

    public ScrollView List { get; private set; } = null!;

    public static BaseDialog Build(Node root)
    {
        Node content = DialogFrame.Build(root, PanelSize);
        var dialog = new DialogShowcase();
        Node intro = Widgets.Inset(content, "Intro", new Vector2(0f, -540f), new Vector2(860f, 170f));
        string text = "Dig <color=#C0392B>" + TextSprites.CASH + " gold</color> and find <color=#1E8449>"
            + TextSprites.SUPER_CASH + " gems</color>!\nEvery tap counts.";
        Widgets.Text(intro, "Text", Vector2.Zero, new Vector2(820f, 150f), text);

        UIButtonController toast = Widgets.Button(content, "ButtonToast", new Vector2(-300f, -360f), ButtonSize, "Toast");
        toast.OnClickCallback = dialog.ShowToast;
        UIButtonController add = Widgets.Button(content, "ButtonAddCash", new Vector2(0f, -360f), ButtonSize, "+ Cash", ButtonStyle.Orange);
        add.OnClickCallback = dialog.AddCash;
        UIButtonController disabled = Widgets.Button(content, "ButtonDisabled", new Vector2(300f, -360f), ButtonSize, "Locked", ButtonStyle.Blue);
        disabled.SetEnable(false);

        dialog.Coin = Widgets.Coin(content, "Coin", new Vector2(0f, -230f), new Vector2(600f, 80f), CoinType.Cash);
        dialog.Coin.SetMoney(0d);
        Node bar = content.AddChild(new Node("Progress") { LocalPosition = new Vector2(0f, -130f), Size = new Vector2(800f, 48f) });
        bar.Visual = new ProgressBarVisual();
        // ProgressLoop drives the visual of the node it sits on, so it must be added to the same
        // node as the ProgressBarVisual.
        bar.AddBehaviour(new ProgressLoop());

        dialog.List = BuildList(content, dialog);
        UIButtonController ok = Widgets.Button(content, "ButtonOk", new Vector2(0f, 650f), ButtonSize, "OK");
        ok.OnClickCallback = dialog.OnHide;
        return root.AddBehaviour(dialog);
    }

    public override void OnShow()
    {
        base.OnShow();
        // Without a background dialog the title is skipped and the dialog still shows.
        BackgroundDialog?.SetTitle(TITLE);
    }

    private static ScrollView BuildList(Node content, DialogShowcase dialog)
    {
        // The frame is 20 larger than the list each way, leaving a rim of 10 on every side.
        Node frame = Widgets.Inset(content, "ListFrame", new Vector2(0f, 230f), new Vector2(ListWidth + 20f, ListHeight + 20f));
        Node view = frame.AddChild(new Node("List") { Size = new Vector2(ListWidth, ListHeight) });
        ScrollView scroll = view.AddBehaviour(new ScrollView());
        Node rows = scroll.CreateContent();
        for (int i = 1; i <= ROW_COUNT; i++)
        {
            // Declared inside the loop so that each tap callback captures its own number;
            // capturing i would make every row report 31.
            string n = i.ToString(CultureInfo.InvariantCulture);
            // The half step places row centres: row 1 at 55, row 30 at 3245. Rows are 100 high on
            // a pitch of 110, which leaves gaps of 10.
            Node row = rows.AddChild(new Node("Row" + n) { LocalPosition = new Vector2(ListWidth / 2f, RowHeight * (i - 0.5f)), Size = new Vector2(ListWidth - 20f, RowHeight - 10f) });
            Widgets.Text(row, "Text", new Vector2(-120f, 0f), new Vector2(560f, RowHeight), "Row " + n, Theme.BodySize, TextAlign.Left);
            UIButtonController tap = Widgets.Button(row, "ButtonRow" + n, new Vector2(300f, 0f), new Vector2(200f, RowHeight - 24f), "Tap", ButtonStyle.Orange);
            tap.OnClickCallback = () => dialog.Toast("Row " + n);
        }

        // Must follow the row count and pitch: 110 × 30 = 3300, seen through a view 640 high.
        scroll.ContentHeight = RowHeight * ROW_COUNT;
        return scroll;
    }

    private void ShowToast() => Toast("Hello from the mine!");

    /// <summary>
    /// Adds to the stored and the loadable amount alike and rewrites the label, so two clicks from
    /// zero give 2500.
    /// </summary>
    private void AddCash() => Coin.AddCash(CASH_STEP);

    /// <summary>
    /// Does nothing when no toast controller is found.
    /// </summary>
    private void Toast(string text) => ToastController.Find(Host)?.StartToast(text);
}
