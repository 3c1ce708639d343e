/*
 * Assembles the node tree that dialogs share: backdrop, panel, two title plates, close button and
 * an empty content node. A dialog's own Build calls this first with its root and panel size, then
 * places its controls in the returned node. The parts are handed to a BackgroundDialog behaviour,
 * which is the one holder of references to them; this class keeps no state. Sizes and offsets
 * derive from the panel size and the Theme values, with y growing downwards from the centre.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs;

/// <summary>
/// Builds the standard parts of a dialog under its root: "BackgroundDialog" (backdrop, panel,
/// title plates, close button) and an empty "ContentDialog" for the dialog's own controls.
/// Positions are relative to the centre of the canvas.
/// </summary>
public static class DialogFrame
{
    public const string BACKGROUND_DIALOG = "BackgroundDialog";
    public const string CONTENT_DIALOG = "ContentDialog";

    private const float RibbonWidthShare = 0.8f;
    /// <summary>
    /// The share of the ribbon's height that stands above the panel's top edge.
    /// </summary>
    private const float RibbonOverhang = 0.55f;
    private const float CloseInset = 18f;
    private const float PlateHeight = 84f;

    /// <summary>Adds the frame and the content part; returns the content part.</summary>
    public static Node Build(Node root, Vector2 panelSize)
    {
        // The backdrop needs the canvas size, so the root must already belong to a scene with a
        // host. The check comes before any node is added, so a failed call leaves the root
        // unchanged.
        Vector2 canvas = root.Scene?.Host?.CanvasSize ?? throw new InvalidOperationException("A dialog is built inside a running scene.");
        Node part = root.AddChild(BACKGROUND_DIALOG);

        Node blur = part.AddChild(new Node("BackgroundBlur") { Size = canvas, BlocksPointer = true, Visual = new PanelVisual(Theme.Backdrop) });
        // The backdrop starts fully transparent and stays so until its alpha is raised through the
        // BackgroundBlur reference passed on below.
        blur.Alpha = 0f;
        DialogBackdrop backdrop = blur.AddBehaviour(new DialogBackdrop());

        Node group = part.AddChild("BackgroundGroup");
        // The panel blocks the pointer so that a tap on it does not count as a tap on the backdrop
        // behind.
        Node background = group.AddChild(new Node("Background") { Size = panelSize, BlocksPointer = true });
        background.Visual = new PanelVisual(Theme.PanelTop, Theme.PanelRadius)
        {
            BottomColor = Theme.PanelBottom,
            BorderColor = Theme.PanelRim,
            BorderThickness = Theme.PanelBorder,
            ShadowOffset = Theme.PanelShadow,
        };

        // The top edge is negative because the origin is the panel's centre: a height of 900 gives
        // -450.
        float top = -panelSize.Y / 2f;
        var ribbonSize = new Vector2(panelSize.X * RibbonWidthShare, Theme.RibbonHeight);
        // Nodes are placed by their centre, hence the minus 0.5. With an overhang of 0.55 the
        // centre lies 0.05 ribbon heights above the edge, which leaves 55% of the ribbon above it
        // and 45% on the panel.
        Node plate1 = group.AddChild(new Node("BackgroundTitle1") { LocalPosition = new Vector2(0f, top - Theme.RibbonHeight * (RibbonOverhang - 0.5f)), Size = ribbonSize });
        plate1.Visual = new SpriteVisual(DialogArt.RIBBON);
        LabelVisual title1 = TitleLabel(plate1, "Title1", new Vector2(ribbonSize.X * 0.62f, ribbonSize.Y * 0.7f), new Vector2(0f, -ribbonSize.Y * 0.08f));

        var plateSize = new Vector2(panelSize.X * 0.6f, PlateHeight);
        // The second plate lies wholly inside the panel, its upper edge one padding below the top,
        // and starts inactive. Its corner radius of half the height gives it round ends.
        Node plate2 = group.AddChild(new Node("BackgroundTitle2") { LocalPosition = new Vector2(0f, top + Theme.Padding + PlateHeight / 2f), Size = plateSize, Active = false });
        plate2.Visual = new PanelVisual(Theme.RibbonFace, PlateHeight / 2f) { BorderColor = Theme.RibbonFold, BorderThickness = Theme.ButtonBorder };
        LabelVisual title2 = TitleLabel(plate2, "Title2", plateSize, Vector2.Zero);

        // Half the button's size turns corner positions into a centre position. The inset then
        // pushes the button 18 units past the panel's right and top edges, so on a panel 900 wide
        // its right edge lies at 468.
        float closeHalf = Theme.CloseButtonSize / 2f;
        Node close = group.AddChild(new Node("ButtonClose")
        {
            LocalPosition = new Vector2(panelSize.X / 2f - closeHalf + CloseInset, top + closeHalf - CloseInset),
            Size = new Vector2(Theme.CloseButtonSize),
            BlocksPointer = true,
            Visual = new SpriteVisual(DialogArt.CLOSE),
        });
        UIButtonController closeButton = close.AddBehaviour(new UIButtonController());

        // The initializer sets all references before AddBehaviour receives the object, so the
        // behaviour is never attached half filled. A new frame part that must be reachable later
        // has to be passed on here too.
        part.AddBehaviour(new BackgroundDialog
        {
            BackgroundBlur = blur,
            Backdrop = backdrop,
            BackgroundGroup = group,
            Background = background,
            BackgroundTitle1 = plate1,
            Title1 = title1,
            BackgroundTitle2 = plate2,
            Title2 = title2,
            ButtonClose = closeButton,
        });
        return root.AddChild(CONTENT_DIALOG);
    }

    private static LabelVisual TitleLabel(Node plate, string name, Vector2 size, Vector2 offset)
    {
        LabelVisual label = Ui.LabelOf(Ui.Label(plate, name, offset, size, string.Empty, Theme.TitleSize, Theme.TextLight));
        label.Shadow = Theme.TextShadow;
        // Keeps a long title on one line instead of breaking it inside the plate.
        label.Wrap = false;
        return label;
    }
}
