using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The parts of a road of reward chests: tasks, the first week and the sign-in all have one.</summary>
static class Milestones
{
    public const float ChestSide = 132;
    public const float RoadWidth = 40;

    const float Kerb = 8;

    /// <summary>The ground under a <see cref="Leg"/> of the same rectangle.</summary>
    public static Image Roadbed(Image leg = null) => Surface(Face.Track).Named("Road").With(leg?.Fill(Kerb)).Thin();

    /// <summary>A stretch of road that code fills.</summary>
    public static Image Leg(FillMethod direction = FillMethod.LeftToRight, Tone tone = Tone.Gold)
    {
        var leg = Wash(Theme.Of(tone)).Named("Leg");
        (leg.Mode, leg.FillMethod, leg.FillAmount) = (ImageMode.Filled, direction, 0);
        return leg;
    }

    /// <summary>The light behind a chest that can be opened.</summary>
    public static Image Shine() => Glow(ChestSide * 1.9f).At(0, 0).With(Rays(ChestSide * 1.9f));

    /// <summary>The score under a chest.</summary>
    public static Text Score() => Label(Style.Strong).Wide(ChestSide).Bottom(-54);

    /// <summary>A chest that opens at a score of activity.</summary>
    public static TaskScheduleItemRef ActivityChest(string chest) =>
        Cell<TaskScheduleItemRef>(
            "Chest",
            ChestSide,
            ChestSide,
            view =>
            {
                view.button = Icon(chest, ChestSide).Clickable();
                view.button.DisabledSprite = Sprites.Get(Opened(chest));
                return
                [
                    view.receiveTipRoot = Shine().Hidden().Node,
                    view.button,
                    view.numT = Score(),
                    view.RedDot = RedDot(),
                ];
            }
        );

    /// <summary>Chests grow finer towards the end of their road.</summary>
    public static string ChestAt(int index, int count) =>
        index == count - 1 ? "Chest_Royal"
        : index >= count / 2 ? "Chest_Iron"
        : "Chest_Wood";

    public static string Opened(string chest) => chest + "_1";

    static Image Thin(this Image track)
    {
        track.PixelScale = RoadWidth / track.Sprite.PixelSize.Y;
        return track;
    }
}
