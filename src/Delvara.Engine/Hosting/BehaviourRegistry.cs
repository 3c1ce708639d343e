using Delvara.Engine.Nodes;

namespace Delvara.Engine.Hosting;

/// <summary>Every behaviour of the host's scenes, started before its first update.</summary>
public sealed class BehaviourRegistry
{
    private readonly List<Behaviour> _all = [];
    private readonly HashSet<Behaviour> _known = [];

    public int Count => _all.Count;

    internal void Register(Behaviour behaviour)
    {
        if (_known.Add(behaviour))
        {
            _all.Add(behaviour);
        }
    }

    /// <summary>Starts and updates every running behaviour; ones added meanwhile join this frame.</summary>
    internal void Update(float deltaTime)
    {
        for (int i = 0; i < _all.Count; i++)
        {
            Behaviour b = _all[i];
            if (!b.IsRunning)
            {
                continue;
            }

            if (!b.Started)
            {
                b.Started = true;
                b.Start();
                if (!b.IsRunning)
                {
                    continue;
                }
            }

            b.Update(deltaTime);
        }

        if (_all.Exists(static b => b.IsDestroyed))
        {
            _all.RemoveAll(b => b.IsDestroyed && _known.Remove(b));
        }
    }
}
