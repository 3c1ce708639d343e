namespace Delvara.Game.Entities.Stats;

/// <summary>A stage's rate for the mine's idle income: its amount per second without manager bonus.</summary>
public interface ITotalExtractionCalculator
{
    /// <summary>The rate counted for idle income: 0 for a stage that no manager runs.</summary>
    double GetTotalExtration();

    double GetPossibleTotalExtration();
}
