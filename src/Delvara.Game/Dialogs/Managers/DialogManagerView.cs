/*
 * Lays out the manager dialog in its content node and keeps the scroll list fitted to the space
 * left over. Build creates the hire button, assigned place, filter panel and list once, top to
 * bottom, with Y measured from the centre and negative upwards. SetListTop then moves the top edge
 * of the list when the filter panel is shown or hidden, while its bottom edge stays put. The
 * caller fills the rows and wires the buttons.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Data;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Managers;

/// <summary>The controls of the manager dialog: hire button and price, assigned place, filter panel, roster list.</summary>
public sealed class DialogManagerView
{
    public const int FILTER_BUTTONS = 4;
    public static readonly Vector2 PanelSize = new(980f, 1560f);
    public const float ListBottom = 720f;
    public const float ListTopWithoutFilter = -320f;
    /// <summary>
    /// Row height of 200 plus a gap of 10; it has to grow along with DialogManagerItemView.RowSize
    /// or rows would overlap.
    /// </summary>
    public const float RowSpacing = 210f;
    public const float FilterButtonHeight = 80f;
    private const float FilterPanelHeight = 110f;
    private const float ListWidth = 900f;

    public UIButtonController ButtonHire { get; private init; } = null!;

    public CoinController TextCash { get; private init; } = null!;

    public Node AssignedPlace { get; private init; } = null!;

    public Node FilterPanel { get; private init; } = null!;

    public List<UIButtonController> ButtonFilter { get; } = [];

    public ScrollView List { get; private init; } = null!;

    public float FilterHeight => FilterPanelHeight;

    public static DialogManagerView Build(Node content)
    {
        ArgumentNullException.ThrowIfNull(content);
        UIButtonController hire = Widgets.Button(content, "ButtonHire", new Vector2(0f, -640f), new Vector2(560f, 150f), string.Empty);
        hire.Node.FindChild("Text")!.LocalPosition = new Vector2(0f, -30f);
        CoinController price = Widgets.Coin(hire.Node, "TextCash", new Vector2(0f, 36f), new Vector2(500f, 60f), CoinType.Cash, Theme.BodySize);
        Node assigned = Widgets.Inset(content, "AssignedPlace", new Vector2(0f, -440f), new Vector2(ListWidth + 20f, DialogManagerItemView.RowSize.Y + 20f));
        // The panel takes the top 110 of the list's area, from -320 to -210, so the list must be
        // moved down with SetListTop while the panel shows.
        Node filter = content.AddChild(new Node("FilterPanel") { LocalPosition = new Vector2(0f, ListTopWithoutFilter + (FilterPanelHeight / 2f)), Size = new Vector2(ListWidth, FilterPanelHeight) });
        var view = new DialogManagerView
        {
            ButtonHire = hire,
            TextCash = price,
            AssignedPlace = assigned,
            FilterPanel = filter,
            List = BuildList(content),
        };
        for (var i = 0; i < FILTER_BUTTONS; i++)
        {
            // Centres the buttons around zero at a pitch of 900 / 4 = 225: X is -337.5, -112.5,
            // 112.5 and 337.5. The list index matches the number in the node name.
            var x = (i - ((FILTER_BUTTONS - 1) / 2f)) * (ListWidth / FILTER_BUTTONS);
            UIButtonController button = Widgets.Button(filter, "Filter" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, 0f), new Vector2(190f, FilterButtonHeight), string.Empty, ButtonStyle.Blue);
            Ui.Sprite(button.Node, "Icon", Art.ArtNames.ICON_BOLT, Vector2.Zero, new Vector2(56f, 56f));
            view.ButtonFilter.Add(button);
        }

        return view;
    }

    /// <summary>Places the list below the assigned place, shorter by the filter panel when it shows.</summary>
    public void SetListTop(bool filterShown)
    {
        // Only the list changes here; showing or hiding FilterPanel is up to the caller. With the
        // filter the top is -210, the height 930 and the centre 255; without it they are -320,
        // 1040 and 200.
        var top = filterShown ? ListTopWithoutFilter + FilterPanelHeight : ListTopWithoutFilter;
        Node list = List.Node;
        list.Size = new Vector2(ListWidth, ListBottom - top);
        list.LocalPosition = new Vector2(0f, top + (list.Size.Y / 2f));
        // Applies the current offset again, because the visible height has just changed.
        List.ScrollTo(List.Offset);
    }

    private static ScrollView BuildList(Node content)
    {
        Node list = content.AddChild(new Node("List") { BlocksPointer = true });
        ScrollView scroll = list.AddBehaviour(new ScrollView());
        // Starts in the layout without the filter, the same numbers SetListTop(false) gives; keep
        // the two in step.
        list.Size = new Vector2(ListWidth, ListBottom - ListTopWithoutFilter);
        list.LocalPosition = new Vector2(0f, ListTopWithoutFilter + (list.Size.Y / 2f));
        scroll.CreateContent();
        return scroll;
    }
}
