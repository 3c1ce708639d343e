using System.Collections;

namespace Delvara.Game.Mine;

/// <summary>
/// A station's crew and its shift. A shift sends every idle worker off after its delay; with a
/// manager each worker sets off again as soon as it is back and the lead's return starts the next
/// shift, without one the shift ends once the whole crew is back.
/// </summary>
/// <typeparam name="TWorker">The crew's kind of worker.</typeparam>
public sealed class WorkerCrew<TWorker> : IReadOnlyList<TWorker>
    where TWorker : CrewWorkerController
{
    private readonly List<TWorker> _workers = [];

    /// <summary>A shift is running.</summary>
    public bool IsWorking { get; private set; }

    public int Count => _workers.Count;

    public TWorker this[int index] => _workers[index];

    public void Add(TWorker worker) => _workers.Add(worker);

    /// <summary>Starts a shift unless one is running: every worker not inside a trip sets off after its delay.</summary>
    public void StartShift()
    {
        if (IsWorking)
        {
            return;
        }

        IsWorking = true;
        foreach (TWorker worker in _workers)
        {
            if (!worker.inAnimation)
            {
                worker.StartWithDelay();
            }
        }
    }

    /// <summary><paramref name="worker"/> is back from its trip; <paramref name="managed"/> when a manager runs the station.</summary>
    public void OnTripDone(TWorker worker, bool managed)
    {
        if (managed)
        {
            worker.StartTrip();
            if (worker.Index == 0)
            {
                IsWorking = false;
                StartShift();
            }

            return;
        }

        foreach (TWorker w in _workers)
        {
            if (w.inAnimation)
            {
                return;
            }
        }

        IsWorking = false;
    }

    public List<TWorker>.Enumerator GetEnumerator() => _workers.GetEnumerator();

    IEnumerator<TWorker> IEnumerable<TWorker>.GetEnumerator() => _workers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _workers.GetEnumerator();
}
