namespace Delvara.Balance.Simulation;

/// <summary>One thing the player can buy now: its price and what buying it does.</summary>
public readonly record struct Purchase(double Cost, Action Apply, double Gain = 0, string Goal = "");
