using Delvara.Engine.Hosting;
using Delvara.Game.Data;

namespace Delvara.Game.Managers;

/// <summary>The manager slots of the open mine, by area and shaft tier, so the manager dialog finds the slot that opened it.</summary>
public sealed class ManagerSlotRegistry
{
    private readonly Dictionary<(ManagerArea Area, int Tier), BaseManagerController> _slots = [];

    public static ManagerSlotRegistry Of(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var registry = host.Get<ManagerSlotRegistry>();
        if (registry is null)
        {
            registry = new ManagerSlotRegistry();
            host.Set(registry);
        }

        return registry;
    }

    public IEnumerable<BaseManagerController> All => _slots.Values;

    /// <summary>The slot of the area; <paramref name="tier"/> counts only for shafts.</summary>
    public BaseManagerController? Find(ManagerArea area, int tier) =>
        _slots.TryGetValue(Key(area, tier), out var slot) && !slot.IsDestroyed ? slot : null;

    internal void Add(BaseManagerController slot) => _slots[Key(slot.ManagerArea, slot.Tier)] = slot;

    internal void Remove(BaseManagerController slot)
    {
        var key = Key(slot.ManagerArea, slot.Tier);
        if (_slots.TryGetValue(key, out var current) && ReferenceEquals(current, slot))
        {
            _slots.Remove(key);
        }
    }

    private static (ManagerArea, int) Key(ManagerArea area, int tier) => (area, area == ManagerArea.Corridor ? tier : 0);
}
