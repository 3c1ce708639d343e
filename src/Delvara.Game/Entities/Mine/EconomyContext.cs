using Delvara.Game.Core;
using Delvara.Game.Entities.Manager.Effect;
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Mine;

/// <summary>What every mine model of a run shares: the tables and save game, the research factors of manager effects, the friend count.</summary>
public sealed class EconomyContext
{
    public EconomyContext(DataManager data, ManagerSkillEffects? skillEffects = null, IFriendCountSource? friends = null)
    {
        Data = data;
        SkillEffects = skillEffects ?? new ManagerSkillEffects();
        Friends = friends ?? new FriendCountSource();
    }

    public DataManager Data { get; }

    /// <summary>Written by the skill controller, read by every station of every mine.</summary>
    public ManagerSkillEffects SkillEffects { get; }

    public IFriendCountSource Friends { get; }
}
