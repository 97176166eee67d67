/*
 * Maps each guidance step to an action and supplies the forms that many of those actions are built
 * from. Perform picks the action and runs it. Read ends the step on a click anywhere, Tap on a
 * click on the widget, and AtOnce as soon as its action returns, while steps with methods of their
 * own arrange their ending themselves. Panels are looked up through Open when a step needs them,
 * so a step must not be performed before its panel is open.
 */
using static Ironvale.Framework.FunctionUnlockedType;
using static Ironvale.Framework.GuidanceSteps;

namespace Ironvale.Game;

// What each step does, and the forms that most of them share.
public sealed partial class NoviceGuidanceUILogic
{
    const float BubbleGap = 150;
    const float BubbleWidth = 800;

    /// <summary>
    /// Looked up anew at each use, not kept, so a panel that was closed and opened again is found
    /// as it now is.
    /// </summary>
    static DemoFightPanelRef Hud => Open<DemoFightPanelRef>(UIType.DemoFightPanel);
    static FightStorePanelRef Shop => Open<FightStorePanelRef>(UIType.FightStorePanel);
    static FightWeaponInfoPanelRef WeaponInfo => Open<FightWeaponInfoPanelRef>(UIType.FightWeaponInfoPanel);
    static FightAttributesPanelRef Attributes => Open<FightAttributesPanelRef>(UIType.FightAttributesPanel);
    static MainPanelRef Home => Open<MainPanelRef>(UIType.MainPanel);
    static RolePlaneRef Heroes => Open<RolePlaneRef>(UIType.RolePanel);
    static RoleChoiceRef HeroChoice => Open<RoleChoiceRef>(UIType.RoleChoice);
    static EqDetailRef Piece => Open<EqDetailRef>(UIType.EqDetail);
    static EndlessModeLevelRef EndlessPage => Open<EndlessModeLevelRef>(UIType.EndlessModeLevel);

    void Perform(GuideDefine step)
    {
        // Each arm only yields a delegate, so no panel is touched until action runs below. A step
        // without an arm throws before anything has changed.
        Action action = step.GuidanceSteps switch
        {
            进入序章 => () => EnterPrologue(step),
            暂停游戏 => () => AtOnce(Time.Pause),
            继续游戏 => () => AtOnce(Time.Continue),
            引导移动 => TeachMoving,
            框选血条 => () => Read(Hud.hpS),
            框选波数 => () => Read(Hud.waveT.Node.Parent),
            框选绿币 => () => Read(Hud.goldT.Node.Parent, growth: new(50, 10)),
            框选经验 => () => Read(Hud.expS),
            框选临时绿袋币 => () => Read(Hud.dGoldT.Node.Parent, growth: new(70, 10)),

            框选商店0号武器 => () => OpenFirstWeapon(step),
            框选商店0号武器属性 => () => Read(WeaponInfo.infoT),
            框选商店0号武器类型 => () => Read(WeaponInfo.typeT),
            框选商店0号武器羁绊 => ReadSetBonus,
            框选商店0号武器合成 => () => Tap(WeaponInfo.synthesisButton),
            框选商店商品0 => BuyFirstOffer,
            框选商店道具0 => () => BuyGiftItem(step),
            框选商品锁定按钮 => () => Tap(Shop.itemList[1].suo),
            框选商品刷新按钮 => TapFreeRefresh,
            框选商店道具按钮 => () => Tap(Shop.itemButton),
            框选商店角色属性 => () => Read(Shop.roleInfoRoot, gap: 400),
            框选商店道具列表 => () => Read(Shop.propKuangRoot, gap: 400),
            框选商店属性按钮 => () => Tap(Shop.arrButton),
            框选商店属性远程伤害 => () => Read(Attributes.mainAttributesList[AttributeType.RemoteDamage]),
            框选商店开始按钮 => () => Tap(Shop.startButton),

            进入装备界面 => () => TapTab(MainBottomButton.Role),
            框选0号装备 => () => Tap(Heroes.scrollRect.scrollRect.Content.Children.FirstOrDefault(IsOnScreen)),
            升级0号装备 => () => Tap(Piece.oneUpButton),
            穿戴0号装备 => () => Tap(Piece.equipButton),
            高亮0号装备属性 => HighlightFirstTotal,
            框选角色按钮 => () => Tap(Heroes.turnButton),
            框选选择可切换的角色 => () => Tap(HeroChoice.logic.roleObjList.ElementAtOrDefault(1)),
            检测是否有角色解锁 => PresentNewHeroes,

            弹出第一次失败激励弹窗 => () => Encourage(step),
            弹出每日签到 => () => AtOnce(OpenSignIn),
            弹出新手礼包 => OfferStarterPack,
            框选商城 => () => TapTab(MainBottomButton.Shop),
            框选章节3宝箱 or 框选章节4宝箱 => ShowNewestPack,

            弹出首充礼包图标 => () => Unlock([NoviceGiftPack]),
            挂机解锁动画 => UnlockDailyRewards,
            // The challenge's unlock writes the task's with it.
            任务系统和挑战模式解锁动画 => () => Unlock([Task, Challenge], isClick: true, unsaved: Task),
            任务系统解锁动画 => () => Unlock([Task], isNpc: true, isClick: true),
            挑战系统解锁动画 => () => Unlock([Challenge], isClick: true),
            通行证解锁动画 => () => Unlock([Pass], isClick: true),
            无尽模式解锁动画 => () => Unlock([Endless]),
            成长基金解锁动画 => () => Unlock([GrowthFund, SevenTask]),
            扭蛋机解锁动画 => () => Unlock([Egg], isClick: true),

            框选无尽模式按钮 => () => Tap(Home.endlessModeButton),
            介绍无尽模式段位奖励 => () => Read(EndlessPage.rewardHelpButton),
            介绍无尽模式最高纪录 => () => Read(EndlessPage.highestHistoryText),
            介绍无尽模式词条 => () => Read(EndlessPage.desText.Node.Parent, gap: 250),
            介绍无尽模式刷新时间 => () => Read(EndlessPage.cutDownText, growth: new(-500, 0)),
            介绍无尽模式商店 => () => Read(EndlessPage.shopButton),
            介绍无尽模式阶段 => () => Read(EndlessPage.selectRoot),
            _ => throw new InvalidOperationException("It has no action."),
        };
        // What a step throws, such as a panel not being open, goes on to the caller of Perform.
        action();
    }

    /// <summary>
    /// Fails here with the panel's name, where a null would fail later at some field. The var
    /// pattern matches null too, so the second test is the one that decides.
    /// </summary>
    static TView Open<TView>(UIType panel)
        where TView : UIBehaviour =>
        UIManager.GetActiveUI<TView>(panel) is var view && view != null
            ? view
            : throw new InvalidOperationException($"{panel} is not open.");

    void AtOnce(Action action)
    {
        action();
        // Reached only when the action has not thrown. It does not wait for what the action
        // opened, so the sign-in step can end while its panel is still up.
        EndNovicG();
    }

    /// <summary>Frames a node or a component, and talks about it. Only the hole takes the pointer.</summary>
    void Frame(EngineObject widget, float gap = BubbleGap, Vector2 shift = default, Vector2 growth = default)
    {
        // Takes a component's node, or the node itself. A missing widget, such as the second hero
        // when there is only one, goes on to KuangButton as null.
        KuangButton((widget is NodeComponent component ? component.Node : widget) as RectNode, shift, growth);
        TalkText(obj, gap, BubbleWidth);
    }

    /// <summary>A click on the widget ends the step.</summary>
    void Tap(EngineObject widget)
    {
        Frame(widget);
        // The click itself ends the step. Steps that wait for something else, such as buyBack,
        // call Frame and subscribe on their own.
        OpenAppointClickEndNG();
    }

    /// <summary>A click anywhere ends the step.</summary>
    void Read(EngineObject widget, float gap = BubbleGap, Vector2 growth = default)
    {
        OpenSkipClick(EndNovicG);
        // growth is named because shift stands before it: by position, (50, 10) would move the
        // hole instead of enlarging it.
        Frame(widget, gap, growth: growth);
    }
}
