/*
 * Passes login, cloud saves and leaderboards on to a Java game manager that is fetched once and
 * then shared. Slots and boards are picked by the name or id the caller gives. The methods return
 * nothing, except the availability check, so loaded data does not come back through the call
 * itself.
 */
namespace Ironvale.Game;

// The games service: the player's login, cloud slots and leaderboards.
public partial class CaddisMobileAndroid
{
    /// <summary>
    /// Saving and loading without a name both use this slot, which is how they meet. With another
    /// value, a load without a name would no longer ask for saves made under the old one.
    /// </summary>
    const string DefaultSlot = "gamesave";

    static readonly JavaClass GamesClass = new("com.vantor.google.GoogleGameManager");

    static JavaObject GoogleGameManagerClass => gameManager ??= GamesClass.GetInstance();

    /// <summary>
    /// Called on the class itself, so asking does not create the manager. A result other than true
    /// reads as unavailable.
    /// </summary>
    public static bool _IsGooglePlayServicesAvailable() => GamesClass.Call("isGooglePlayServicesAvailable") is true;

    public static void _GameLogin() => GoogleGameManagerClass.Call("loginGame", Activity);

    public static void _SavedGame(string name, string data) =>
        GoogleGameManagerClass.Call("saveGame", Activity, name, data);

    public static void _SavedGame(string data) => _SavedGame(DefaultSlot, data);

    public static void _LoadGame(string name = DefaultSlot) => GoogleGameManagerClass.Call("loadGame", Activity, name);

    /// <summary>
    /// Deleting, listing and resolving conflicts reach no Java method here, and the name passed in
    /// goes unused.
    /// </summary>
    public static void _DeleteGame(string name) => Unavailable();

    public static void _LoadAllGame() => Unavailable();

    public static void _ResolveConflictGame(string name) => Unavailable();

    public static void _ShowLeaderBoard() => GoogleGameManagerClass.Call("showLeaderBoard");

    public static void _ShowLeaderBoard(string lbid, int timeSpan) =>
        GoogleGameManagerClass.Call("showLeaderBoard", lbid, timeSpan);

    public static void _SubmitLeaderBoardScore(string lbid, long score) =>
        GoogleGameManagerClass.Call("submitLeaderBoardScore", lbid, score);

    public static void _LoadLeaderBoard(string lbid, int timeSpan) =>
        GoogleGameManagerClass.Call("loadLeaderBoard", lbid, timeSpan);
}
