using System.Globalization;
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Platform;
using Delvara.Engine.UI;
using Texts = Delvara.Game.Services.Localization.Localization;
using Delvara.Game.UI;

namespace Delvara.Game.Services.Ads;

/// <summary>
/// The ad service of a desktop, where no ad network exists: a full-screen "Ad break" card that says
/// plainly it stands in for an ad, counts down real seconds and then reports the video as watched.
/// Closing it early reports it as not watched.
/// </summary>
public sealed class AdBreakOverlay : Delvara.Engine.Nodes.Behaviour, IAdService
{
    public const string NODE_NAME = "AdBreak";
    public const string TITLE = "Ad break";
    public const string NOTICE = "Stand-in for a video ad: no real ad is shown on this computer.";
    public const string REWARD_IN = "Reward in";
    public const string CLOSE_IN = "Closes in";
    public const string TEXT_CLOSE = "Close";
    public const double DEFAULT_SECONDS = 5;
    public const int SORTING_ORDER = 250;

    private static readonly Vector2 CardSize = new(900f, 700f);

    private LabelVisual _countdown = null!;
    private Action<bool>? _onRewarded;
    private Action? _onInterstitialClosed;
    private double _endsAt;

    /// <summary>Real seconds the break lasts.</summary>
    public double Seconds { get; set; } = DEFAULT_SECONDS;

    public bool IsShowing => Node.Active;

    public bool IsRewardedReady => true;

    public bool IsInterstitialReady => true;

    public UIButtonController ButtonClose { get; private set; } = null!;

    /// <summary>Builds the hidden overlay under the persistent canvas.</summary>
    public static AdBreakOverlay Create(Node canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        Vector2 size = canvas.Scene?.Host?.CanvasSize ?? new Vector2(1080f, 1920f);
        Node root = canvas.AddChild(new Node(NODE_NAME) { LocalPosition = size / 2f, Size = size, BlocksPointer = true, SortingOrder = SORTING_ORDER, Active = false });
        root.Visual = new PanelVisual(new Engine.Graphics.Color(0f, 0f, 0f, 0.85f));
        Node card = Ui.Panel(root, "Card", Vector2.Zero, CardSize, Theme.PanelTop, Theme.PanelRadius);
        ((PanelVisual)card.Visual!).BorderColor = Theme.PanelRim;
        Widgets.Text(card, "Title", new Vector2(0f, -250f), new Vector2(800f, 90f), Texts.Translate(TITLE), Theme.TitleSize);
        Widgets.Text(card, "Notice", new Vector2(0f, -110f), new Vector2(800f, 160f), Texts.Translate(NOTICE), Theme.BodySize);
        var overlay = root.AddBehaviour(new AdBreakOverlay { Seconds = Data.CONST.Operator.AdBreakSeconds });
        overlay._countdown = Widgets.Text(card, "Countdown", new Vector2(0f, 60f), new Vector2(800f, 90f), string.Empty, Theme.NumberSize);
        overlay.ButtonClose = Widgets.Button(card, "ButtonClose", new Vector2(0f, 240f), new Vector2(320f, 110f), Texts.Translate(TEXT_CLOSE), ButtonStyle.Red);
        overlay.ButtonClose.OnClickCallback = overlay.CloseEarly;
        return overlay;
    }

    public void ShowRewarded(Action<bool> onFinished)
    {
        // A newer request replaces the pending one, which then counts as not watched.
        var pending = _onRewarded;
        _onRewarded = null;
        pending?.Invoke(false);
        _onRewarded = onFinished;
        Open();
    }

    public void ShowInterstitial(Action onClosed)
    {
        _onInterstitialClosed = onClosed;
        Open();
    }

    public override void Update(float deltaTime)
    {
        if (!IsShowing)
        {
            return;
        }

        var left = _endsAt - Time.RealTime;
        if (left <= 0)
        {
            Finish(true);
            return;
        }

        var word = _onRewarded is not null ? REWARD_IN : CLOSE_IN;
        _countdown.Text = Texts.Translate(word) + " " + Math.Ceiling(left).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The player closed the break before its end: no reward.</summary>
    public void CloseEarly() => Finish(false);

    private void Open()
    {
        _endsAt = Time.RealTime + Seconds;
        Node.Active = true;
        Node.SetAsLastSibling();
        Update(0f);
    }

    private void Finish(bool watched)
    {
        Node.Active = false;
        var rewarded = _onRewarded;
        var closed = _onInterstitialClosed;
        _onRewarded = null;
        _onInterstitialClosed = null;
        rewarded?.Invoke(watched);
        closed?.Invoke();
    }
}
