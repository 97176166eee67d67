namespace Ironvale.Game;

/// <summary>The result of an SDK request, passed as an int. Only the first three after Unknown are ever delivered.</summary>
public enum ECallCode
{
    Unknown,
    Suc,
    Fai,

    /// <summary>A rewarded ad was closed before its reward.</summary>
    Cancel,
    NetInvalid,
    AdNotReady,
    AdNotFinish,
    ItemInvalid,
    ReceiptInvalid,
}

/// <summary>The delivered results, as the ints that callbacks take.</summary>
static class CallCodes
{
    public const int Success = (int)ECallCode.Suc;
    public const int Failure = (int)ECallCode.Fai;
    public const int Cancelled = (int)ECallCode.Cancel;
}
