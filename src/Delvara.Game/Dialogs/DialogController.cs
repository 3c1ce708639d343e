using System.Numerics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Game.Data;
using Delvara.Game.Dialogs.Managers;
using Delvara.Game.Dialogs.Upgrade;
using Delvara.Game.Showcase;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs;

/// <summary>
/// The registry of the game's dialogs. It lives on a node under the persistent scene's canvas
/// (see <see cref="Create"/>), creates each dialog the first time its getter is called, hidden,
/// from the template registered under its name, and keeps it for the rest of the run.
/// </summary>
/// <remarks>
/// Adding a dialog kind takes two lines here, next to the others:
/// <list type="number">
/// <item>a factory in <see cref="RegisterTemplates"/>:
/// <c>RegisterTemplate("DialogIdleCash", DialogIdleCash.Build);</c> — <c>Build(Node root)</c> fills
/// the hidden root (usually <c>DialogFrame.Build(root, size)</c> and then its content) and returns
/// <c>root.AddBehaviour(new DialogIdleCash())</c>;</item>
/// <item>a getter: <c>public DialogIdleCash DialogIdleCash => Get&lt;DialogIdleCash&gt;("DialogIdleCash");</c>.</item>
/// </list>
/// Kinds that share a template pass their own name and a set-up, for example
/// <c>Get&lt;DialogManager&gt;("DialogManager", "DialogManagerCorridor", d => d.SetArea(ManagerArea.Corridor))</c>.
/// A dialog reads the registry through <see cref="BaseDialog.DialogController"/>.
/// </remarks>
public sealed class DialogController : Behaviour
{
    public const string NODE_NAME = "Dialogs";
    public const string TEMPLATE_PATH = "Prefabs/Dialog/";

    private readonly Dictionary<string, Func<Node, BaseDialog>> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BaseDialog> _byName = new(StringComparer.Ordinal);
    private readonly List<BaseDialog> _dialogs = [];

    public DialogController()
    {
        RegisterTemplates();
    }

    /// <summary>Every dialog created so far, in creation order.</summary>
    public IReadOnlyList<BaseDialog> ListDialogs => _dialogs;

    /// <summary>The text table lookup: the translation of a key, or null when the table lacks it.</summary>
    public Func<string, string?> TryTranslate { get; set; } = static _ => null;

    public DialogShowcase DialogShowcase => Get<DialogShowcase>(DialogShowcase.TEMPLATE);

    public Boosts.Dialogx2AdBoost Dialogx2AdBoost => Get<Boosts.Dialogx2AdBoost>(Boosts.Dialogx2AdBoost.TEMPLATE);

    public Boosts.DialogBoostOverview DialogBoostOverview => Get<Boosts.DialogBoostOverview>(Boosts.DialogBoostOverview.TEMPLATE);

    public IdleCash.DialogIdleCash DialogIdleCash => Get<IdleCash.DialogIdleCash>(IdleCash.DialogIdleCash.TEMPLATE);

    public DialogManager DialogManagerCorridor => Get<DialogManager>(DialogManager.TEMPLATE, "DialogManagerCorridor", static d => d.SetArea(ManagerArea.Corridor));

    public DialogManager DialogManagerElevator => Get<DialogManager>(DialogManager.TEMPLATE, "DialogManagerElevator", static d => d.SetArea(ManagerArea.Elevator));

    public DialogManager DialogManagerGround => Get<DialogManager>(DialogManager.TEMPLATE, "DialogManagerGround", static d => d.SetArea(ManagerArea.Ground));

    public DialogManagerSell DialogManagerSell => Get<DialogManagerSell>(DialogManagerSell.TEMPLATE);

    public DialogUpgrade DialogUpgradeCorridor => Get<DialogUpgrade>(DialogUpgrade.TEMPLATE, "UpgradeCorridor", static d => d.SetArea(ManagerArea.Corridor));

    public DialogUpgrade DialogUpgradeElevator => Get<DialogUpgrade>(DialogUpgrade.TEMPLATE, "UpgradeElevator", static d => d.SetArea(ManagerArea.Elevator));

    public DialogUpgrade DialogUpgradeGround => Get<DialogUpgrade>(DialogUpgrade.TEMPLATE, "UpgradeGround", static d => d.SetArea(ManagerArea.Ground));

    /// <summary>Puts a registry on a node named "Dialogs" under <paramref name="canvasParent"/>, on the dialog layer.</summary>
    public static DialogController Create(Node canvasParent, Func<string, string?>? tryTranslate = null)
    {
        ArgumentNullException.ThrowIfNull(canvasParent);
        Node node = canvasParent.AddChild(new Node(NODE_NAME) { SortingOrder = UiLayers.Dialogs });
        DialogController controller = node.AddBehaviour(new DialogController());
        if (tryTranslate is not null)
        {
            controller.TryTranslate = tryTranslate;
        }

        return controller;
    }

    /// <summary>The registry on the host's persistent canvas, when one has been created.</summary>
    public static DialogController? Find(GameHost host) =>
        host.Persistent.Canvas.FindChild(NODE_NAME)?.GetBehaviour<DialogController>();

    /// <summary>Registers how to build the dialogs of a template ("DialogIdleCash").</summary>
    public void RegisterTemplate(string template, Func<Node, BaseDialog> build) => _templates[TEMPLATE_PATH + template] = build;

    /// <summary>The dialog named <paramref name="name"/> (the template name unless given), built from its template on first use.</summary>
    public T Get<T>(string template, string? name = null, Action<T>? setup = null) where T : BaseDialog
    {
        name ??= template;
        if (_byName.TryGetValue(name, out BaseDialog? existing))
        {
            return (T)existing;
        }

        if (!_templates.TryGetValue(TEMPLATE_PATH + template, out Func<Node, BaseDialog>? build))
        {
            throw new InvalidOperationException($"No dialog template '{TEMPLATE_PATH + template}' is registered.");
        }

        Node root = Node.AddChild(new Node(name) { Active = false, LocalPosition = Host.CanvasSize / 2f, Size = Vector2.Zero });
        var dialog = (T)build(root);
        dialog.Link(this);
        setup?.Invoke(dialog);
        _byName[name] = dialog;
        _dialogs.Add(dialog);
        return dialog;
    }

    /// <summary>Closes every visible dialog, in creation order.</summary>
    public void HideAllDialog()
    {
        foreach (BaseDialog dialog in _dialogs.ToArray())
        {
            if (dialog.isShowing)
            {
                dialog.OnHide();
            }
        }
    }

    public int GetNumberActiveDialog() => _dialogs.Count(static d => d.isShowing);

    /// <summary>The device back key closes nothing: the dialogs decline it.</summary>
    public bool HandleBackButton() => false;

    /// <summary>Told by every dialog that shows; nothing listens yet.</summary>
    public void OnDialogShow(BaseDialog dialog)
    {
    }

    /// <summary>Told by every dialog that hides; nothing listens yet.</summary>
    public void OnDialogHide(BaseDialog dialog)
    {
    }

    private void RegisterTemplates()
    {
        RegisterTemplate(DialogShowcase.TEMPLATE, DialogShowcase.Build);
        RegisterTemplate(Boosts.Dialogx2AdBoost.TEMPLATE, Boosts.Dialogx2AdBoost.Build);
        RegisterTemplate(Boosts.DialogBoostOverview.TEMPLATE, Boosts.DialogBoostOverview.Build);
        RegisterTemplate(IdleCash.DialogIdleCash.TEMPLATE, IdleCash.DialogIdleCash.Build);
        RegisterTemplate(DialogManager.TEMPLATE, DialogManager.Build);
        RegisterTemplate(DialogManagerSell.TEMPLATE, DialogManagerSell.Build);
        RegisterTemplate(DialogUpgrade.TEMPLATE, DialogUpgrade.Build);
    }
}
