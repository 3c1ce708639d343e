/*
 * Registers a scene under a fixed name; its builder puts one behaviour on the canvas, with a top
 * bar that holds a title and two arrow buttons. Build wires these up and ends with Show, which an
 * arrow click calls again with the neighbouring index. Show destroys the previous page's two
 * nodes, one under the scene root and one under the canvas, and fills fresh ones, so nothing built
 * on a page outlives the turn.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.UI;

namespace Delvara.Game.Art;

/// <summary>
/// A scene that shows every picture with its skins and animations, page by page, and a working
/// mock of the mine; the arrows at the top turn the pages.
/// </summary>
public sealed class ArtGalleryScene : Behaviour
{
    public const string SceneName = "ArtGallery";

    private static readonly string[] Titles = ["Mine", "Miners", "Workers", "Surface", "Underground", "Icons"];
    private static readonly Color Backdrop = Palette.Rgb(0x2A2438);
    private Node? _page;
    private Node? _pageCanvas;
    private Node _title = null!;
    private Scene _scene = null!;

    /// <summary>The page the gallery opens on.</summary>
    public static int StartPage { get; set; }

    public int Page { get; private set; }

    public static int PageCount => Titles.Length;

    public static void Register(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArtRegistry.RegisterAll();
        host.Scenes.Register(SceneName, static scene => Build(scene));
    }

    private static void Build(Scene scene)
    {
        scene.Camera.Position = Vector2.Zero;
        var gallery = scene.Canvas.AddBehaviour(new ArtGalleryScene { _scene = scene });
        Node bar = Ui.Panel(scene.Canvas, "Bar", new Vector2(540f, 60f), new Vector2(1080f, 120f), new Color(0f, 0f, 0f, 0.55f));
        bar.SortingOrder = 10;
        gallery._title = Ui.Label(bar, "Title", Vector2.Zero, new Vector2(700f, 100f), string.Empty, 56f);
        gallery.Arrow(bar, "Previous", -460f, ArtNames.ICON_UP, -1);
        gallery.Arrow(bar, "Next", 460f, ArtNames.ICON_DOWN, 1);
        // Comes last because Show writes the title through _title, which stays null until the
        // label above exists.
        gallery.Show(StartPage);
    }

    private void Arrow(Node bar, string name, float x, string icon, int step)
    {
        Node node = Ui.Sprite(bar, name, icon, new Vector2(x, 0f), new Vector2(96f, 96f));
        node.Rotation = 90f;
        var button = node.AddBehaviour(new Button());
        // Page is read at the click, not when the arrow is wired, so one handler serves from
        // whichever page is showing.
        button.Clicked += () => Show(Page + step);
    }

    public void Show(int page)
    {
        // C#'s % keeps the sign, so the second step lifts negatives: with six pages, -1 gives 5
        // and 6 gives 0.
        Page = ((page % PageCount) + PageCount) % PageCount;
        _page?.Destroy();
        _pageCanvas?.Destroy();
        _scene.Camera.Position = Vector2.Zero;
        _page = _scene.Root.AddChild(new Node("Page"));
        _pageCanvas = _scene.Canvas.AddChild(new Node("PageCanvas"));
        Ui.LabelOf(_title).Text = Titles[Page] + "  " + (Page + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + PageCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The mock mine hangs under the scene root and returns before the backdrop; page 0
        // therefore leaves its canvas node empty.
        if (Page == 0)
        {
            GalleryMockMine.Build(_page);
            return;
        }

        Ui.Panel(_pageCanvas, "Backdrop", new Vector2(540f, 960f), new Vector2(1080f, 1920f), Backdrop, 0f, false);
        GalleryPages.Build(_pageCanvas, Page);
    }
}
