namespace Ironvale.Content;

/// <summary>The constants have their one row, which the whole game and many other rules read.</summary>
sealed class ConstantsExist : Check
{
    protected override bool IsStructural => true;

    protected override void Run() =>
        Require(Config.Consts.Count == 1, "Consts", $"It needs exactly one row, but has {Config.Consts.Count}.");
}
