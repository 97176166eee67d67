/*
 * Checks that the constants for composing agree with each other and with the level table, then
 * that each piece of equipment can be told apart when pieces are grouped or merged. The grade
 * count worked out from the constants decides how many level caps are needed, and the highest cap
 * decides how many level rows.
 */
namespace Ironvale.Content;

/// <summary>Every piece can be raised and composed all the way, without leaving the tables.</summary>
sealed class EquipmentGrades : Check
{
    const int MostTraits = 6;

    /// <summary>Lower ids are wildcards, which join a compose by slot and quality alone.</summary>
    const int FirstRealId = 1000;

    protected override void Run()
    {
        Require(
            Consts.EquipmentSynthesisNumberToQuality.All(pieces => pieces is 2 or 3),
            Consts,
            "Composing takes 2 or 3 pieces."
        );
        Require(
            Consts.EquipmentSynthesisNextQuality.All(steps => steps <= 1),
            Consts,
            "With an EquipmentSynthesisNextQuality above 1, a better quality has a lower grade."
        );
        // A quality's highest grade is its index plus its steps, and grades start at 0, hence the
        // 1. Steps of 0, 1, 1 reach grades 0, 2 and 3, so 4 caps are needed.
        int grades = Consts.EquipmentSynthesisNextQuality.Select((steps, quality) => quality + steps).Max() + 1;
        if (
            Require(
                Consts.EquipmentLevelMax.Count >= grades,
                Consts,
                $"EquipmentLevelMax needs a cap for each of {grades} grades."
            )
        )
            Require(
                Config.EquipmentLevel.Count >= Consts.EquipmentLevelMax.Max(),
                "EquipmentLevel",
                "It needs a row for every level, the highest cap included."
            );
        // Without this, the row count tested above would not prove that each level up to the cap
        // has its row.
        RequireCounting(Config.EquipmentLevel, row => row.level, "level");

        var icons = new HashSet<string>();
        foreach (EquipmentDefine piece in Config.Equipment)
        {
            Require(piece.EqPosition <= EqPosition.Shoes, piece, "EqPosition must be a real slot.");
            Require(piece.Entry.Count <= MostTraits, piece, $"There is room for {MostTraits} traits.");
            // Wildcards stop at the first test, so their icons never enter the set and may repeat.
            // Of two real pieces with one Icon, the later is reported.
            Require(
                piece.id < FirstRealId || icons.Add(piece.Icon),
                piece,
                "Pieces are grouped for composing by Icon, so each needs its own."
            );
            Require(
                Config.GetBPPropsByPropsId(piece.id) == null,
                piece,
                "An item has the same id, and rewards are merged by id."
            );
        }
    }
}
