using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>The warehouse's view of its first worker's loading per second.</summary>
public sealed class GroundLoadingPerSecondStatValue : ForwardingStatValue<double, GroundModel>
{
    public GroundLoadingPerSecondStatValue(GroundModel ground)
        : base(ground)
    {
    }

    protected override AbstractStatValue<double> Source => Station.Worker.LoadingPerSecondStat;
}
