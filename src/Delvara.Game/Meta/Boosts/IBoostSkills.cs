namespace Delvara.Game.Meta.Boosts;

/// <summary>
/// The research totals that stretch the ad boost, the ad-doubled idle cash and the rock barriers.
/// Each is a percentage summed over the learned skills of its kind (10 = 10 %); 0 without skills.
/// </summary>
public interface IBoostSkills
{
    double AdBoostx2Factor { get; }

    double AdSingleBoostx2Duration { get; }

    double AdMaxBoostx2Duration { get; }

    double Adx2IdleCashFactor { get; }

    double RockUnlockCostReduction { get; }

    double RockUnlockDurationReduction { get; }
}
