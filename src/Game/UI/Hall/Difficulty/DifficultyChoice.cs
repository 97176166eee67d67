/*
 * Offers each level of ChapterHandle.Level as a step and starts a main line fight on the chosen
 * one. SetData is both the way in and the click handler of an unlocked step: it stores the hero,
 * weapon and level, then redraws the texts and selection marks. SureOnClick starts the fight from
 * those stored fields, so SetData has to run before the button is of use.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The chapters as steps of difficulty, for a hero and a weapon that are already chosen.</summary>
public sealed class DifficultyChoiceRef : UIBaseRef<DifficultyChoiceLogic>
{
    /// <summary>The children of <see cref="item"/>.</summary>
    public const string StepFrame = "BG",
        StepText = "文本",
        StepChosen = "选中框",
        StepLock = "锁";

    public Text titleText;
    public Text tipText;
    public UIButton closeButton;
    public UIButton sureButton;
    public Text sureText;
    public ScrollView scrollRect;

    /// <summary>The hidden step that the others are copied from.</summary>
    public Node item;
}

public sealed class DifficultyChoiceLogic : UIBaseLogic<DifficultyChoiceRef>
{
    /// <summary>The steps, each named after its level's id.</summary>
    public readonly List<Node> objList = [];

    RoleDefine roleData;
    int weaponId;
    LevelDefine levelData;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.sureButton.AddOnClickListener(SureOnClick);
    }

    public void SetData(RoleDefine roleData, int weaponId, LevelDefine levelData)
    {
        (this.roleData, this.weaponId, this.levelData) = (roleData, weaponId, levelData);
        viewRef.titleText.Value = GetText("选择难度");
        viewRef.sureText.Value = GetText("出发");
        viewRef.tipText.Value = Translation("难度", $"{levelData.difficulty + 1}");
        // The steps are built on the first call only, because a click on a step comes back through
        // here. Scrolling belongs to that first call too, so a later choice does not move the list
        // under the player's finger.
        if (objList.Count == 0)
        {
            objList.AddRange(ChapterHandle.Level.Select(NewStep));
            ScrollToChosen();
        }
        foreach (var step in objList)
            step.Find(DifficultyChoiceRef.StepChosen).SetActive(IsChosen(step));
    }

    public override void OnClose()
    {
        foreach (var step in objList)
            ObjectManagement.Destroy(step);
        objList.Clear();
        viewRef.Dispose();
    }

    /// <summary>
    /// The node's name is the only link from a step back to its level, so it must stay as NewStep
    /// writes it.
    /// </summary>
    bool IsChosen(Node step) => step.Name == $"{levelData.id}";

    Node NewStep(LevelDefine level)
    {
        var step = ObjectManagement.Instantiate(viewRef.item, viewRef.scrollRect.Content);
        ObjectManagement.SetActive(step, true);
        step.Name = $"{level.id}";
        // The frame stops at Colorful however high the difficulty goes, while the number shown
        // keeps rising. Difficulty counts from 0, so 0 reads as "1".
        var quality = (Quality)Math.Min(level.difficulty, (int)Quality.Colorful);
        UIReadImage.ReadQualitIco(this, step.Find(DifficultyChoiceRef.StepFrame).GetComponent<Image>(), quality);
        step.Find(DifficultyChoiceRef.StepText).GetComponent<Text>().Value = $"{level.difficulty + 1}";
        bool isOpen = ChapterHandle.IsUnLockChapter(LevelMode.MainLine, level.id);
        step.Find(DifficultyChoiceRef.StepLock).SetActive(!isOpen);
        // A locked step gets no listener and so can't become the chosen level. The handler keeps
        // its own level but reads the hero and weapon from the fields when clicked.
        if (isOpen)
            step.GetComponent<UIButton>().AddOnClickListener(() => SetData(roleData, weaponId, level));
        return step;
    }

    void ScrollToChosen()
    {
        var chosen = objList.Find(IsChosen);
        // The level passed in may have no step, and then the list stays where it is.
        if (chosen == null)
            return;
        var content = viewRef.scrollRect.Content;
        // The steps have only just been added, so the layout is rebuilt before a position is read
        // from it. A chosen step at X = 600 puts the content at X = -600.
        Layout.Rebuild(content);
        viewRef.scrollRect.StopMovement();
        content.LocalPosition = content.LocalPosition with { X = -chosen.LocalPosition.X };
    }

    void SureOnClick()
    {
        CloseAllPlane();
        Global.Instance.StartFight(levelData.id, LevelMode.MainLine, roleData.id, [weaponId], isLog: true);
    }
}

[KernelIEnumerator]
sealed class DifficultyChoiceLogicStart() : StartSystem<DifficultyChoiceLogic>(x => x.Start());
