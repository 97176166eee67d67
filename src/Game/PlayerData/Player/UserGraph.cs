namespace Ironvale.Game;

/// <summary>How a player appears to others.</summary>
public sealed class UserGraph
{
    public string userID;
    public int platform;
    public string nickName;
    public string imageUrl;
}
