/*
 * Builds the result screen of a fight and the clips that open it. Settlement stacks header, kill
 * rows, reward and buttons in one stage, then has Opening make two clips that address those pieces
 * by node name. The names given in the layout and those used in the clips must therefore agree,
 * and the stage has to be complete before Animate is called.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The end of a fight. The header lands first, then the rows, each just before it starts to count.</summary>
static class SettlementTemplate
{
    const float RowWidth = 1080;

    /// <summary>
    /// Used both to name the kill rows and to find them in the clips. The position in the array
    /// also decides when a row appears.
    /// </summary>
    static readonly string[] Rows = ["Monsters", "Elites", "Bosses"];

    [Template]
    static Node Settlement() =>
        Overlay<SettlementPlaneRef>(
            UIType.SettlementPlane,
            view =>
            {
                var stage = Column(
                        Box(
                                view.victoryRoot = Header("Result_Victory", "战斗胜利", Tone.Primary, Rays(1200)),
                                view.failRoot = Header("Result_Defeat", "战斗失败", Tone.Plain, Glow(900, Tone.Magic))
                            )
                            .Named("Header")
                            .High(700),
                        view.waveT = Label(Style.Heading),
                        view.victoryRankingT = Label(Style.Accent),
                        KillRow(view.nomNode, "Hud_Slain").Named(Rows[0]),
                        KillRow(view.eliteNode, "Hud_Elite").Named(Rows[1]),
                        KillRow(view.bossNode, "Hud_Boss").Named(Rows[2]),
                        HeadStart(view).Named("HeadStart").Hidden(),
                        Spacer(40),
                        view.sureButton = Button("领取战利品", Tone.Primary).Sized(680, 180),
                        view.quitButton = Button("返回大厅", Tone.Primary).Sized(680, 180).Hidden()
                    )
                    .Named("Stage")
                    .Wide(RowWidth);
                // The two states play the same opening, except that the second switches on the
                // HeadStart plate, hidden in the layout, at time 0.
                view.animator = stage.Animate(
                    Opening(SettlementPlaneLogic.OpenState),
                    Opening(SettlementPlaneLogic.OpenWithHeadStartState).Active("HeadStart", (0, true))
                );
                // The opening must run even when game time is slowed or stopped.
                view.animator.UnscaledTime = true;

                // The HUD is still there, and has nothing more to say.
                view.baseRoot.With(Dimmer().Faded(0.6f).Named("Curtain"));
                // With adds the curtain after whatever baseRoot already holds, so it is moved to
                // the front of the list to be drawn behind the rest.
                view.baseRoot.Find("Curtain").SetAsFirstSibling();
                return [stage];
            }
        );

    static RectNode Header(string picture, string title, Tone tone, Image light) =>
        Box(light.Faded(0.55f).At(0, 70), Icon(picture, 540).At(0, 80), Ribbon(title, tone).Sized(980, 190).Bottom());

    /// <summary>
    /// Fills in the row object it is given and does not create one, so the view must already hold
    /// it.
    /// </summary>
    static Image KillRow(SettlementPlaneRef.MonsterNode row, string icon)
    {
        // The logic places the count by its left end.
        var count = Label(Style.Heading).Wide(480).AlignLeft().With(Icon(icon, 112).Left(-128));
        count.RectNode.Pivot = new(0, 0.5f);
        var award = Icon(120).At(200, 4).With(Label(Style.Heading).Wide(240).AlignLeft().Left(132));
        var plate = Surface(Face.Plate).High(176).With(count, award);
        // With the pivot at the left end, the count spans -380 to 100 and its icon, 112 wide and
        // 128 further left, starts at -508. The award runs from 140 to 512, so both fit the row's
        // half width of 540. The place is set after With has put the count in the plate.
        count.RectNode.AnchoredPosition = new(-380, 4);
        row.node = plate.Node.AddComponent<CanvasGroup>();
        // Called last, once row.node is set and the count and award hang under it.
        row.JiSuan();
        return plate;
    }

    static Image HeadStart(SettlementPlaneRef view) =>
        Plate(
            Tone.Magic,
            view.endlessRewardText = Label(Style.Strong),
            Row(
                view.endlessRewardTipText = Label(Style.Accent).Hug(),
                Price(view.endlessRewardIcon = Icon(96), view.endlessRewardNumText = Label(Style.Heading)).Hug()
            )
        );

    static Clip Opening(string state)
    {
        var clip = Clip.Once(state, 1.6).Scale("Header", (0, 0.3), (0.5, 1, Ease.OutBack));
        foreach (var (index, row) in Rows.Index())
        {
            // Rows start at 0.6, 0.9 and 1.2. The last has faded in by 1.4 and reached full size
            // by 1.5, inside the clip's 1.6. A fourth row would end at 1.8, so the length would
            // have to grow with it.
            double start = 0.6 + 0.3 * index;
            clip.Alpha(row, (start, 0), (start + 0.2, 1)).Scale(row, (start, 0.8), (start + 0.3, 1, Ease.OutBack));
        }
        return clip;
    }
}
