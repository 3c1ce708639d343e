using Delvara.Engine.Nodes;

namespace Delvara.Game.Services.Tutorial;

/// <summary>
/// The guided first steps of a new player. Screens call into it at the moments a hint belongs;
/// the hints themselves (pointer, spotlight) come with the tutorial, so for now the calls only
/// keep a record of which hints are open, which is what later screens and tests ask.
/// </summary>
public sealed class TutorialController : Behaviour
{
    private readonly HashSet<string> _open = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> OpenTutorials => _open;

    /// <summary>Opens a hint by name on a target node.</summary>
    public void CreateTutorial(string name, Node target, bool isScreenControl, float distance, bool spotlight = false, float spotlightScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(target);
        _open.Add(name);
    }

    public void RemoveTutorial(string name) => _open.Remove(name);

    public void RemoveAllTutorials() => _open.Clear();

    public bool IsOpen(string name) => _open.Contains(name);
}
