namespace Ironvale.Game;

/// <summary>The capsule machine's progress towards its guarantee.</summary>
[Serializable]
public sealed class EggInfo : PlayerRecord
{
    /// <summary>Capsules drawn since the last guaranteed one.</summary>
    public int accumulateNumbner;

    public override string FileName => "egg";
}
