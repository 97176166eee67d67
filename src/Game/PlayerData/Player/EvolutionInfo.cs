namespace Ironvale.Game;

/// <summary>The talents the player has learnt.</summary>
[Serializable]
public sealed class EvolutionInfo : PlayerRecord
{
    /// <summary>Talent ids, in the order they were bought.</summary>
    public List<int> buyList = [];

    public override string FileName => "evo";

    /// <summary>False when a talent that was bought has no row.</summary>
    public bool FitsTables() => buyList.TrueForAll(PlayerContext.Tables._EvolutionByid.ContainsKey);
}
