/*
 * Shows and hides a full-screen overlay by switching its node's Active flag, which IsLoading reads
 * back. Build must run before StartLoading; GameServices calls it right after adding the
 * behaviour.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;

namespace Delvara.Game.Core;

/// <summary>The run-wide loading overlay: a dimmed screen with a pick spinning 5° a frame.</summary>
public sealed class LoadingController : Behaviour
{
    /// <summary>
    /// Applied per update without deltaTime, so a full turn takes 72 updates, whatever the frame
    /// rate.
    /// </summary>
    public const float DegreesPerFrame = 5f;

    private Node _spinner = null!;

    public bool IsLoading => Node.Active;

    public override void Start()
    {
        // Skips building when Build has already run, as a second call would add another spinner.
        if (_spinner is null)
        {
            Build();
        }
    }

    /// <summary>Creates the overlay's nodes under this controller's node (hidden).</summary>
    public void Build()
    {
        Node.Size = new Vector2(1080f, 1920f);
        Node.LocalPosition = new Vector2(540f, 960f);
        Node.BlocksPointer = true;
        Node.Visual = new PanelVisual(new Color(0f, 0f, 0f, 0.55f));
        _spinner = Ui.Sprite(Node, "Spinner", "loading_spinner", Vector2.Zero, new Vector2(160f, 160f));
        Node.Active = false;
    }

    public void StartLoading()
    {
        Node.Active = true;
        Node.SetAsLastSibling();
    }

    public void StopLoading() => Node.Active = false;

    public override void Update(float deltaTime) => _spinner.Rotation -= DegreesPerFrame;
}
