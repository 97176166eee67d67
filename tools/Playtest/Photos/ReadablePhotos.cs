using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

/// <summary>Texts that must stay readable where they crowd or wait: floating gains, banners and details.</summary>
static class ReadablePhotos
{
    const int Berserker = 103;

    /// <summary>
    /// A normal wave in which an item's three gains and a ring of doubled pick-ups land on the hero at once: each
    /// stays clear of the others as they float up.
    /// </summary>
    [Photo]
    static void HeroGainsAndPickUpsAtOnce(Studio studio)
    {
        var fight = studio.StartFight(LevelMode.MainLine, 1);
        studio.Settle();
        var stats = fight.Hero.ProxyAttribute;
        fight.Hero.IsNoInjury = true;
        stats.GetAttribute(AttributeType.PCT_ChanceObtainDoubleMaterial).Add(1);
        for (int i = 0; i < 6; i++)
            fight.DropManager.DropMaterial(fight.Hero.Position + Maths.Direction(i * 60) * 0.4f);
        studio.Run(0.1f);
        stats.GetAttribute(AttributeType.PCT_Damage).Add(0.1f);
        stats.GetAttribute(AttributeType.PCT_AttackSpeed).Add(0.04f);
        stats.GetAttribute(AttributeType.PCT_Dodge).Add(0.03f);
        studio.Exposure = 0.3f;
    }

    /// <summary>The Challenge tab tapped before it opens: the banner names the chapter that opens it.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void ChallengeTabLocked(Studio studio)
    {
        Records.CurrPlayerInfo.FunctionUnlockedList.Remove(FunctionUnlockedType.Challenge);
        studio.Restart();
        studio.Click<BottomMenuRef>(bar => bar.menuButtonList[(int)MainBottomButton.Challenge - 1].button);
        studio.Exposure = 0.5f;
    }

    /// <summary>A Capsule Coin's detail, which says where it is spent and when that opens.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void CapsuleCoinDetail(Studio studio) =>
        ToolControler.LookDetail(
            new()
            {
                type = BackPackType.Item,
                id = (int)ConsumableID.Ndb,
                num = 1,
            },
            SceneManager.UICamera.ScreenToWorld(new(600, 900))
        );

    /// <summary>The Berserker's details: a bonus that runs over a line ends on two words, not on one.</summary>
    [Photo]
    static void HeroDetailsWoundBonus(Studio studio) =>
        studio.Open<RoleDetailsRef>(UIType.RoleDetails, view => view.logic.SetData(Berserker));
}
