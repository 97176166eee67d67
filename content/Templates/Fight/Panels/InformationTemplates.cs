/*
 * Builds the node trees of three fight panels, for the hero's attributes, an item and a weapon. A
 * template hands Dialog or Overlay a builder, which makes the pieces and stores those that change
 * at run time in fields of the view it is given. Many of these assignments sit inside argument
 * lists, so taking a piece out of the layout also leaves its field unset. The attribute rows come
 * from Line, and the item and weapon cards share Head.
 */
using static Ironvale.Content.Kit;
using static Ironvale.Framework.AttributeType;

namespace Ironvale.Content;

/// <summary>The panels that explain what the hero has: attributes, an item, a weapon.</summary>
static class InformationTemplates
{
    /// <summary>
    /// With RowGap this gives rows a pitch of exactly Theme.Touch: 112 of plate, then whatever is
    /// left of Theme.Touch as space. The height of the box in Attributes counts on that pitch.
    /// </summary>
    const float RowHeight = 112;
    const float RowGap = Theme.Touch - RowHeight;

    /// <summary>
    /// The order here is the order of the rows. A type may appear only once, since ToDictionary
    /// throws on a repeated key, and the length of the list sets the height of the panel.
    /// </summary>
    static readonly AttributeType[] MainAttributes =
    [
        Hp,
        HpRegenerate,
        PCT_HpSteal,
        PCT_Damage,
        MeleeDamage,
        RemoteDamage,
        ElementDamage,
        PCT_AttackSpeed,
        PCT_Crit,
        Engineering,
        AttributeType.Range,
        Armor,
        PCT_Dodge,
        PCT_Speed,
        Lucky,
        Harvest,
    ];

    /// <summary>
    /// These rows also become dictionary keys, so a repeated type would throw. The list may grow
    /// freely, because its page scrolls and the panel height does not depend on it.
    /// </summary>
    static readonly AttributeType[] OtherAttributes =
    [
        ConsumabilityTreatment,
        PCT_MaterialTreatment,
        PCT_GainExperience,
        PCT_PickingRange,
        PCT_ItemPrice,
        PCT_ExplosionDamage,
        PCT_ExplosionRange,
        Rebound,
        PCT_ReboundDamage,
        Transfixion,
        PCT_TransfixionDamage,
        PCT_CombustionSpeed,
        Repel,
        PCT_ChanceObtainDoubleMaterial,
        BoxInsideMaterial,
        FreeRefresh,
        Treant,
        PCT_Enemy,
        PCT_EnemySpeed,
    ];

    [Template]
    static Node Attributes() =>
        Dialog<FightAttributesPanelRef>(
            UIType.FightAttributesPanel,
            "属性",
            view =>
            {
                (view.c1, view.c2) = (Theme.Paper, Theme.Mist);
                // The icons get a size but no picture here, and the rows stay reachable by
                // attribute type through the dictionary.
                view.mainAttributesList = MainAttributes.ToDictionary(type => type, _ => Line(Icon(84)).Node);
                // At this height the last row in sight is cut, which shows that the list goes on.
                view.attributesList = OtherAttributes.ToDictionary(type => type, _ => Line(null).High(124).Node);
                // Made before the return because the main column puts this row above the attribute
                // rows. It is not in the dictionary, which is why the height below adds one to the
                // length.
                view.levelButton = Line(
                    Icon(UIReadImage.AttributeIconPrefix + Lv, 84),
                    Caption("Lv描述", Style.Accent),
                    view.levelNum = Label(Style.Accent)
                );
                // Both pages lie in one box, the second hidden at first. The box fits the main
                // page without scrolling: 16 attributes and the level row make 17 pitches, less
                // the gap that would follow the last row, so 17 × 112 plus 16 gaps. The other page
                // has 19 rows of 124, which is more, hence its Scroll.
                return
                [
                    Tabs(
                        view.mainButton = Tab(view.t1 = Caption("主要属性", Style.Strong)),
                        view.button = Tab(view.t2 = Caption("次要属性", Style.Strong))
                    ),
                    Box(
                            view.mainPanel = Column([view.levelButton, .. view.mainAttributesList.Values])
                                .Spaced(RowGap),
                            view.buttonPanel = Scroll(Column(view.attributesList.Values).Spaced(RowGap)).Hidden().Node
                        )
                        .High((MainAttributes.Length + 1) * Theme.Touch - RowGap),
                ];
            },
            width: 1000
        );

    [Template]
    static Node Item() =>
        Overlay<FightItemInfoPanelRef>(
            UIType.FightItemInfoPanel,
            view =>
                [
                    Card(
                            Head(
                                view.bgI = ItemFrame(200).With(view.iconI = ItemIcon()),
                                view.nameT = Label(Style.Heading),
                                view.typeT = Label(Style.Accent)
                            ),
                            view.infoT = Paragraph(1).Flowing()
                        )
                        .Wide(880),
                    Caption("点击空白处关闭", Style.Note),
                ],
            Closing.ByBackground,
            AnimType.Scale
        );

    [Template]
    static Node Weapon() =>
        Overlay<FightWeaponInfoPanelRef>(
            UIType.FightWeaponInfoPanel,
            view =>
            {
                // The largest number of types on any configured weapon. The appended 1 keeps Max
                // from throwing on an empty table and guarantees at least one paragraph: counts of
                // 1, 3 and 2 give 3, and no weapons give 1.
                int mostTypes = Design.Config.Weapon.Select(weapon => weapon.type.Count).Append(1).Max();
                // One paragraph for each type a weapon can have, made up front so that the panel
                // can serve the weapon with the most types.
                view.bondTList = Many(mostTypes, _ => Paragraph(1, Style.Detail).Flowing());
                view.typePanel = Column(view.bondTList.Select(text => Plate(text).Padded(Theme.Gap).Blocking()))
                    .Named("Bonds")
                    .Wide(500)
                    .At(330, 0);
                // The hint hangs under the card, which it moves with, clear of the weapons below and on a pill of its
                // own over the dimmed shop.
                view.weaponPanel = WeaponCard(view)
                    .Wide(640)
                    .At(FightWeaponInfoPanelLogic.AsideX, 0)
                    .Blocking()
                    .With(Hint(Caption("点击空白处关闭", Style.Note)).Bottom(-HintHeight - Theme.Gap / 2))
                    .Node;
                return [view.weaponPanel, view.typePanel];
            },
            Closing.ByBackground,
            AnimType.Scale
        );

    /// <summary>The height of the pill that holds a closing hint.</summary>
    const float HintHeight = 84;

    /// <summary>
    /// Fills the view's fields for the card but leaves width, place and the closing hint to Weapon,
    /// which stores the finished node as weaponPanel.
    /// </summary>
    static Image WeaponCard(FightWeaponInfoPanelRef view) =>
        Card(
            Head(
                view.bgI = ItemFrame().With(view.iconI = ItemIcon()),
                view.nameT = Label(Style.Heading),
                view.typeT = Label(Style.Accent)
            ),
            view.infoT = Paragraph(1).Flowing(),
            Spacer(4),
            view.synthesisButton = Button("合成武器", Tone.Primary)
                .Spread()
                .With(view.jiantou = Icon(Mark.Upgrade, 96).Right(24).Top(14).Pulsing().Node),
            view.saleButton = Button(Tone.Info, view.saleT = Label(Style.Action).Hug(), Icon("Hud_Ingot", 72)).Spread()
        );

    /// <summary>
    /// Takes pieces that the caller has already made and stored in its view, so one layout serves
    /// two different view types.
    /// </summary>
    static Image Head(Image frame, Text name, Text type) =>
        CardHead(Tone.Dark, frame, Column(name.AlignLeft(), type.AlignLeft()).Spaced(4)).Tinted(Theme.Night);

    /// <summary>
    /// A missing name or value becomes an empty label. The secondary rows pass no icon and call
    /// High again with 124 in place of the height set here.
    /// </summary>
    static UIButton Line(Image icon, Text name = null, Text value = null) =>
        Stat(icon, name ?? Label(), value ?? Label(Style.Strong)).High(RowHeight).Clickable();
}
