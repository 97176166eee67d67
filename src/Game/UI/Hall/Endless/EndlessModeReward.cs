/*
 * Lists the rows of Tables.EndlessModeWaveReward and redraws them after a claim. SetData sets the
 * fixed texts and calls UpList, which creates the rows on its first run and only refills them
 * later. Each row is given this screen's viewRef, through which it reads the player's rank and
 * calls UpList again after a click.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Every endless rank with its reward.</summary>
public sealed class EndlessModeRewardRef : UIBaseRef<EndlessModeRewardLogic>
{
    public UIButton closeButton;
    public Text titleText;
    public UIButton sureButton;
    public Text sureText;

    /// <summary>Its content's first child is the hidden row that the others are copied from.</summary>
    public ScrollView scrollRect;
}

public sealed class EndlessModeRewardLogic : UIBaseLogic<EndlessModeRewardRef>
{
    /// <summary>The player's rank.</summary>
    public EndlessModeWaveRewardDefine endlessModeWaveRewardDefine;

    readonly List<EndlessModeRewardItemRef> endlessModeRewardItemRefs = [];

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.sureButton.AddOnClickListener(CloseOnClick);
    }

    public void SetData()
    {
        viewRef.titleText.Value = GetText("段位奖励");
        viewRef.sureText.Value = GetText("确认");
        UpList();
    }

    public void UpList()
    {
        // Read before the loop, since each row compares its level with this one, and read anew
        // each time because the rank can change while the screen is open.
        endlessModeWaveRewardDefine = EndlessModeHandle.GetWaveRewardData();
        // Taken once before the loop, because the list grows inside it. Tested per row, the count
        // would be 1 by the second rank, no row would be added, and index 1 would be out of range.
        bool isInit = endlessModeRewardItemRefs.Count == 0;
        foreach (var (i, rank) in Tables.EndlessModeWaveReward.Index())
        {
            if (isInit)
                endlessModeRewardItemRefs.Add(NewRow());
            endlessModeRewardItemRefs[i].logic.SetData(isInit, viewRef, rank);
        }
    }

    public override void OnClose()
    {
        foreach (var row in endlessModeRewardItemRefs)
            ObjectManagement.Destroy(row.Node);
        // The empty list is what tells UpList to create rows again, so destroyed rows must not
        // stay in it.
        endlessModeRewardItemRefs.Clear();
        viewRef.Dispose();
    }

    EndlessModeRewardItemRef NewRow()
    {
        var content = viewRef.scrollRect.Content;
        // The template is hidden and its copy would be too, hence the activation below.
        var row = ObjectManagement.Instantiate(content.Children[0], content);
        ObjectManagement.SetActive(row, true);
        return row.GetComponent<EndlessModeRewardItemRef>();
    }
}

[KernelIEnumerator]
sealed class EndlessModeRewardLogicStart() : StartSystem<EndlessModeRewardLogic>(x => x.Start());
