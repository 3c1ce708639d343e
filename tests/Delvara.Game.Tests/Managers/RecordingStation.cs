using Delvara.Game.Managers;

namespace Delvara.Game.Tests.Managers;

/// <summary>A station that records what its manager slot does to it.</summary>
internal sealed class RecordingStation : IManagedStation
{
    public bool isManagerActive { get; set; }

    public int StartWorkCount { get; private set; }

    public (int EffectID, int ManagerID)? Bonus { get; private set; }

    public void CheckStartWork() => StartWorkCount++;

    public void SetBonusContainer(int effectID, int managerID) => Bonus = (effectID, managerID);

    public void ResetBonusContainer() => Bonus = null;
}
