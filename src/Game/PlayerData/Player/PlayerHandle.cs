using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The rules of the player's profile. This file: name, level, heroes, hall functions and revivals.</summary>
public static partial class PlayerHandle
{
    const int Chapter0LevelId = 123456;

    static PlayerInfo Info => Records.CurrPlayerInfo;

    [OnReset]
    static void ResetStatics()
    {
        equipmentSuitData.Clear();
        equipmentComData.Clear();
        composable.Clear();
    }

    public static void Init()
    {
        TakeOffLostPieces();
        UpEqSuit(true);
        UpCanEQCompose();
    }

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);

    public static string GetPlayerName() => Info.UserName;

    /// <summary>The account level, which follows from the account experience held.</summary>
    public static int GetPlayerLevel()
    {
        int experience = BackpackHandle.GetItemCount(ConsumableID.UserExp);
        return (Tables.AccountLv.Find(row => row.upgrade > experience) ?? Tables.AccountLv[^1]).id;
    }

    public static void UnLockRole(int roleID, bool isNeedSave = true)
    {
        if (IsUnLockRole(roleID))
            return;
        Info.roleInfos.Add(roleID);
        if (isNeedSave)
            Save();
    }

    /// <summary>True for a hero the player has earned. One that is open to everybody is not among them.</summary>
    public static bool IsUnLockRole(int roleID) => Info.roleInfos.Contains(roleID);

    /// <summary>True for a hero the player may choose.</summary>
    public static bool IsUnLockRole(RoleDefine roleDefine) =>
        roleDefine.lockType.TrueForAll(type => type == LockType.None) || IsUnLockRole(roleDefine.id);

    /// <summary>Unlocks the heroes whose chapter has been won, and returns their ids.</summary>
    public static List<int> CheckUnlockRole()
    {
        List<int> earned =
        [
            .. Tables.Role.Where(role => !IsUnLockRole(role) && IsChapterWon(role)).Select(role => role.id),
        ];
        Info.roleInfos.AddRange(earned);
        if (earned.Count > 0)
            Save();
        return earned;

        static bool IsChapterWon(RoleDefine role) =>
            role.lockType switch
            {
                [LockType.Chapter0] => ChapterHandle.IsCompleteChapter(LevelMode.MainLine, Chapter0LevelId),
                [LockType.Chapter1] => ChapterHandle.IsFirstChapterWon,
                _ => false,
            };
    }

    public static int GetRoleAdNum(int roleID) => Info.adRoleNumDic.GetValueOrDefault(roleID);

    /// <summary>Adds to the ads watched towards a hero.</summary>
    public static void SetRoleAdNum(int roleID, int num, bool isNeedSave = true)
    {
        Info.adRoleNumDic[roleID] = GetRoleAdNum(roleID) + num;
        if (isNeedSave)
            Save();
    }

    /// <summary>Unlocks a function of the hall.</summary>
    public static void FunctionUnlocked(FunctionUnlockedType type, bool isNeedSave = true)
    {
        Info.FunctionUnlockedList.Add(type);
        if (isNeedSave)
            Save();
        RedDotHandle.UpdateAllNode();
    }

    public static bool IsFunctionUnlocked(FunctionUnlockedType type) => Info.FunctionUnlockedList.Contains(type);

    public static long GetLastLoginTime() => Info.lastLoginTime;

    public static void SetLastLoginTime(long time)
    {
        Info.lastLoginTime = time;
        Save();
    }

    public static int GetResurrectionNum() => Info.resurrectionNum;

    public static void SetResurrectionNum(int num)
    {
        Info.resurrectionNum = num;
        Save();
    }

    public static BPItem GetResurrectionPrice() => Amount(ConsumableID.ResurrectionCoins, 2 * Info.resurrectionNum + 1);
}
