using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs;

/// <summary>Tells the player that super cash is short; its button leads to the super cash shop.</summary>
public sealed class DialogNotEnoughSuperCash : BaseDialog
{
    public const string TEMPLATE = "DialogNotEnoughSuperCash";
    public const string TITLE = "Not Enough Super Cash";
    public const string BUTTON = "Get More";

    private static readonly Vector2 PanelSize = new(860f, 640f);
    private static readonly Vector2 ButtonSize = new(360f, 130f);

    public UIButtonController ButtonShop { get; private set; } = null!;

    /// <summary>Closes the item shop and opens the super cash shop; set by the game once those exist.</summary>
    public Action? OnOpenSuperShop { get; set; }

    public static BaseDialog Build(Node root)
    {
        Node content = DialogFrame.Build(root, PanelSize);
        var dialog = new DialogNotEnoughSuperCash();
        Node icon = content.AddChild(new Node("Icon") { LocalPosition = new Vector2(0f, -90f), Size = new Vector2(180f, 180f) });
        icon.Visual = new SpriteVisual(Art.ArtNames.ICON_SUPER_CASH);
        dialog.ButtonShop = Widgets.Button(content, "ButtonShop", new Vector2(0f, 170f), ButtonSize, BUTTON, ButtonStyle.Orange);
        dialog.ButtonShop.OnClickCallback = dialog.OpenShop;
        return root.AddBehaviour(dialog);
    }

    public override void OnShow()
    {
        base.OnShow();
        BackgroundDialog?.SetTitle(TITLE);
    }

    private void OpenShop()
    {
        OnHide();
        OnOpenSuperShop?.Invoke();
    }
}
