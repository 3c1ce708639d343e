namespace Delvara.Game.Core;

/// <summary>
/// An ordered list of parameterless callbacks. A walk re-reads the length before each step, so a
/// callback appended during the walk is called in the same walk. Callbacks owned by objects that
/// go away are removed with <see cref="Remove"/> (or the whole list is emptied by its scene).
/// </summary>
public sealed class CallbackList
{
    private readonly List<Action> _callbacks = [];

    public int Count => _callbacks.Count;

    public void Add(Action callback) => _callbacks.Add(callback);

    public bool Remove(Action callback) => _callbacks.Remove(callback);

    public void Clear() => _callbacks.Clear();

    public void Invoke()
    {
        for (int i = 0; i < _callbacks.Count; i++)
        {
            _callbacks[i]();
        }
    }
}
