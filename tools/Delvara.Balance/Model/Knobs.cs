namespace Delvara.Balance.Model;

/// <summary>The hand-set numbers of the station curves, each with the reason it has its value.</summary>
public static class Knobs
{
    // Shaft purchase prices (log10 of level 1's Cost) follow the barriers: a barrier costs a few
    // times the shaft just above it.
    public static readonly (double Tier, double Log10Price)[] ShaftPriceAnchors =
    [
        (1, 1), (5, 7.6), (6, 9), (10, 15.6), (11, 16.8), (15, 27.8), (16, 29.3), (20, 36.6), (21, 38.5), (25, 52.6), (26, 54.8), (30, 64),
    ];

    // The first upgrade of a new shaft costs a fraction of its purchase, so buying feels like progress.
    public const double ShaftFirstUpgradeShare = 0.3;

    // Cost growth per level: ×1.07 at the top shaft, steeper for deeper ones.
    public const double ShaftGrowthTop = 1.07;
    public const double ShaftGrowthBottom = 1.10;

    // Extraction ∝ (money put into the shaft)^Elasticity: below 1, so every level pays back a bit
    // slower than the one before and new tiers stay attractive.
    public const double ShaftElasticity = 0.85;

    // Extraction per second per (cash spent)^Elasticity: tier 1 at level 1 digs about 0.8 per second.
    public const double ShaftYield = 0.15;

    // A miner digs for three seconds, and walks about two seconds each way.
    public const double ShaftDigSeconds = 3;
    public const double ShaftWalkSecondsTarget = 2;

    // The elevator and the warehouse start cheaper than the first manager and rise a little
    // slower per level, having three times as many levels as a shaft.
    public const double StationFirstCost = 20;
    public const double ElevatorGrowth = 1.072;
    public const double WarehouseGrowth = 1.072;

    // Transport ∝ (money put into the station)^Elasticity, like the shafts, so a third of the
    // money spent on each station keeps them in step.
    public const double ElevatorElasticity = 0.85;
    public const double ElevatorYield = 0.3;
    public const double WarehouseElasticity = 0.85;
    public const double WarehouseYield = 0.3;

    // Loading a full car or a full bag takes about a second and a half.
    public const double LoadSeconds = 1.5;
}
