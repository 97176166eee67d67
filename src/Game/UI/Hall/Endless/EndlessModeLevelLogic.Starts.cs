/*
 * Fills the list of starting ranks, restores the stored choice and keeps the header, the store and
 * the guaranteed reward in step with it. UpOptions needs highestHistoryWave to be set already; it
 * has ShowOption collect the options and the highest open wave, then hands one option to
 * UpSelectPanel. A click on an open option goes through UpSelectPanel as well, which saves the
 * choice, folds the list through SelectCall and refreshes the reward.
 */
using static Ironvale.Game.EndlessModeLevelRef;
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// The fold-out list of the ranks that a fight may start from.
public sealed partial class EndlessModeLevelLogic
{
    /// <summary>Stored in place of the highest open start, so that the choice rises with the player.</summary>
    const int BestStart = -1;
    const float FoldSeconds = 0.3f;

    /// <summary>The options on show, by their first wave.</summary>
    readonly Dictionary<int, SelectDefine> selectDic = [];
    int selectWave = BestStart;

    /// <summary>The first wave of the highest open option.</summary>
    int maxWave = -1;
    bool isOpenSift;

    void UpOptions()
    {
        selectDic.Clear();
        // A new week locks options again.
        maxWave = -1;
        var ranks = Tables.EndlessModeWaveReward;
        foreach (var (i, option) in viewRef.selectList.Index())
        {
            // Options left over when there are fewer ranks are hidden and stay out of selectDic.
            option.button.Node.SetActive(i < ranks.Count);
            if (i < ranks.Count)
                ShowOption(option, ranks[i]);
        }
        selectWave = EndlessModeHandle.GetSelectWave();
        // BestStart passes the first test, as -1 is never above maxWave, but has no option of its
        // own and so falls back to the highest open one. With maxWave at 20, a stored 10 is kept
        // if it has an option, while a stored 30 is locked and gives way to 20. At least one rank
        // must be open, since maxWave then serves as the key.
        bool isStillOpen = selectWave <= maxWave && selectDic.ContainsKey(selectWave);
        UpSelectPanel(selectDic[isStillOpen ? selectWave : maxWave], false, 0);
    }

    void ShowOption(SelectDefine option, EndlessModeWaveRewardDefine rank)
    {
        // A rank opens once the wave before it is reached. For a stageMin of 11, a record of 9
        // gives 10 < 11 and stays locked, while a record of 10 opens it.
        bool isLocked = highestHistoryWave + 1 < rank.stageMin;
        option.config = rank;
        option.suo.Node.SetActive(isLocked);
        option.buttonI.Color = viewRef.colorList[isLocked ? 1 : 0];
        option.infoT.Color = viewRef.colorList[isLocked ? 3 : 2];
        option.infoT.Value = $"{Translation(rank.name)} ({Translation("从第..层开始", $"{rank.stageMin}")})";
        UIReadImage.ReadUISprite(this, option.iconI, rank.icon);
        UIReadImage.ReadUISprite(this, option.buttonI, rank.bg);
        option.button.AddOnClickListener(
            isLocked
                ? () => ToolControler.BannerTip(Translation("通关第..层解锁", $"{rank.stageMin - 1}"))
                : () => UpSelectPanel(option, false, FoldSeconds)
        );
        if (!isLocked)
            maxWave = Math.Max(maxWave, rank.stageMin);
        // Locked options are entered too, because the unfolded height counts them. A key in
        // selectDic therefore does not prove that its option is open.
        selectDic[rank.stageMin] = option;
    }

    /// <summary>Makes an option the chosen one.</summary>
    void UpSelectPanel(SelectDefine option, bool isOpen, float timer)
    {
        // With maxWave at 20, choosing 20 stores -1 and choosing 10 stores 10. UpOptions also ends
        // here, so a stored start that is locked again is overwritten.
        selectWave = option.config.stageMin == maxWave ? BestStart : option.config.stageMin;
        EndlessModeHandle.SetSelectWave(selectWave);
        viewRef.selectT.Value = option.infoT.Value;
        UIReadImage.ReadUISprite(this, viewRef.selectI, option.config.bg);
        foreach (var other in selectDic.Values)
            other.select.SetActive(other == option);
        SelectCall(isOpen, timer);
        UpBaseReward();
    }

    /// <summary>Unfolds or folds the list.</summary>
    void SelectCall(bool isOpen, float timer)
    {
        isOpenSift = isOpen;
        // Three options unfold to 110 * 3 + 90 = 420.
        float height = isOpen ? OptionHeight * selectDic.Count + OptionsPadding : 0;
        // A quick second click would otherwise leave two tweens pulling the same node towards
        // different ends.
        viewRef.selectPanel.KillTweens();
        viewRef.selectArrow.KillTweens();
        viewRef.selectPanel.TweenSize(new(OptionsWidth, height), timer);
        viewRef.selectArrow.TweenRotation(isOpen ? 0 : 180, timer);
    }

    void UpBaseReward()
    {
        // A start at wave 0 skips nothing and has no reward. The pattern below also fails on null,
        // so a missing reward and one without a positive id both hide the text.
        var reward = selectWave == 0 ? null : EndlessModeHandle.GetWaveRewardData(selectWave).jumpReward;
        viewRef.baseRewardText.Node.SetActive(reward is { id: > 0 });
        if (reward is { id: > 0 })
            viewRef.baseRewardText.Value = $"{GetText("无尽模式保底收益")}: <sprite name=EndlessStone>x{reward.num}";
    }
}
