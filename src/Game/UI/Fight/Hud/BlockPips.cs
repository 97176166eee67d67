namespace Ironvale.Game;

/// <summary>The little shields that count a unit's blocks, on the HUD and on its HP bar alike.</summary>
public static class BlockPips
{
    public const string BreakState = "Hudun_Dead";

    const string WholeName = "idel";
    const string BrokenName = "Dead";

    /// <summary>Replaces the pips with so many whole ones, copied from the row's first child.</summary>
    public static void Lay(List<Node> pips, Node row, int count)
    {
        Clear(pips);
        for (int i = 0; i < count; i++)
        {
            var pip = ObjectManagement.Instantiate(row.Children[0], row, worldPositionStays: false);
            pip.Name = WholeName;
            pip.SetActive(true);
            pips.Add(pip);
        }
    }

    /// <summary>Breaks, once each, the pips beyond those that are left.</summary>
    public static void Break(List<Node> pips, int left)
    {
        for (int i = Math.Max(0, left); i < pips.Count; i++)
        {
            if (pips[i].Name == BrokenName)
                continue;
            pips[i].Name = BrokenName;
            pips[i].GetComponent<Animator>().Play(BreakState);
        }
    }

    public static void Clear(List<Node> pips)
    {
        foreach (var pip in pips.Where(pip => pip != null))
        {
            pip.SetActive(false);
            pip.Destroy();
        }
        pips.Clear();
    }
}
