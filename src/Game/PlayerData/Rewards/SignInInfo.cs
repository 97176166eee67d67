namespace Ironvale.Game;

/// <summary>The player's daily sign-ins.</summary>
[Serializable]
public sealed class SignInInfo : PlayerRecord
{
    public SignInDetail Info = new();

    public override string FileName => "signIn";
}

/// <summary>How often the player has signed in, and which of the boxes for that are claimed.</summary>
[Serializable]
public sealed class SignInDetail
{
    /// <summary>Sign-ins so far; the days need not follow one another.</summary>
    public int Day;

    /// <summary>The table index of the first box on show.</summary>
    public int BoxStartIndex;

    /// <summary>The ids of the claimed boxes among those on show.</summary>
    public List<int> BoxReceiveInfo = [];

    /// <summary>The midnight that began the day of the last sign-in.</summary>
    public long LastTime;
}
