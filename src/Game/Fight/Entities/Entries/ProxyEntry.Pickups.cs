using static Ironvale.Framework.EntryType;

namespace Ironvale.Game;

// Traits that act on drops and on picking them up.
public partial class ProxyEntry
{
    /// <summary>A drop has landed.</summary>
    /// <param name="isPickup">Whether it flies to the hero at once, from any distance.</param>
    public void OnDropTriggerEntry(out bool isPickup)
    {
        isPickup = true;
        foreach (var (type, list) in Entries)
            if ((type == entry7 && TriggerProbability(list)) || (type == entry35 && list.Count > 0))
                return;
        isPickup = false;
    }

    /// <summary>Materials have been picked up.</summary>
    public void OnPickupTriggerEntry()
    {
        if (GetEntriesAttr(entry5) is { } list)
            RandomDamage(list);
    }

    /// <summary>A fruit or a box has been picked up, and has healed the hero.</summary>
    public void OnPickupConsumables()
    {
        foreach (var (type, list) in Entries)
            switch (type)
            {
                case entry65:
                    MaxHPAddAttr(list);
                    break;
                case entry72:
                    RandomExplosion(list, Hero.Position);
                    break;
            }
    }

    static bool TriggerProbability(List<EntryAttribute> list) => list.Roll();

    /// <summary>Amount, attribute: gained for good if the hero is now at full HP.</summary>
    void MaxHPAddAttr(List<EntryAttribute> list)
    {
        if (Health.Percent >= 1)
            list.ForEach(entry => AddAttr(entry, 1));
    }
}
