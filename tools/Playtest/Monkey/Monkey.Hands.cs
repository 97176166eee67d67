/*
 * Turns rolls of the shared dice into pointer and key input, as acts that the habits table weighs
 * and Act draws. A pointer act settles its point and notes it before it pushes any event, so the
 * trail already names the act if the game fails under it. Adding, dropping or reordering a roll
 * changes every later act of the same seed.
 */
namespace Ironvale.Playtest;

// What it does with the pointer and the keys.
public sealed partial class Monkey
{
    /// <summary>
    /// GetValues sorts by value, so the slice leaves out the lowest one.
    /// </summary>
    static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    /// <summary>By a widget's path. It prefers what it has clicked least, which is how it gets around.</summary>
    readonly Dictionary<string, int> clicks = [];

    Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>Where to click a widget that is within reach, or anywhere when none is.</summary>
    Vector2 Aim(string act)
    {
        var widgets = game.Widgets().Select(widget => (Node: widget, widget.Path));
        // A widget never clicked weighs 1 and one clicked three times 1/4, so the former is four
        // times as likely to come before the latter. Those without an open spot are passed over
        // and keep their count.
        foreach (var (widget, path) in Draw(widgets, widget => 1f / (1 + clicks.GetValueOrDefault(widget.Path))))
            if (widget.OpenSpot() is { } spot)
            {
                clicks[path] = clicks.GetValueOrDefault(path) + 1;
                note($"{act} {path}");
                return spot;
            }
        return Noted(act, AnyPoint());
    }

    Vector2 Noted(string act, Vector2 point)
    {
        note($"{act} at {point:0}");
        return point;
    }

    void Click(Vector2 point)
    {
        Input.Push(InputEvent.Press(point));
        Input.Push(InputEvent.Release(point));
        game.Step(2);
    }

    void ClickWidget() => Click(Aim("click"));

    /// <summary>Takes a step on the way into a fight or through one, which chance alone seldom goes to its end.</summary>
    void PressOn()
    {
        // The last clickable button in the order of the panels wins; when there is none, the act
        // ends without a note. The bar's Hall button stands as a candidate only three times in
        // ten.
        var buttons = game.All<UIBaseRef>()
            .Select(panel =>
                panel switch
                {
                    BottomMenuRef bar when Chance(0.3f) => bar.menuButtonList[(int)MainBottomButton.Hall - 1].button,
                    MainPanelRef home => home.fightButton,
                    ChallengeModeLevelRef briefing => briefing.intoButton,
                    EndlessModeLevelRef endless => endless.intoButton,
                    RoleChoiceRef heroes => heroes.sureButton,
                    WeaponChoiceRef weapons => weapons.sureButton,
                    FightStorePanelRef shop => shop.startButton,
                    _ => null,
                }
            );
        if (buttons.LastOrDefault(game.CanClick) is { } button)
            Click(Noted($"press on with {button.Node.Path}", button.RectNode.ScreenCenter()));
    }

    void TurnPage()
    {
        if (game.All<BottomMenuRef>().FirstOrDefault() is not { } bar)
            return;
        var page = bar.menuButtonList[dice.Next(bar.menuButtonList.Count)].button;
        if (game.CanClick(page))
            Click(Noted($"turn to the page {page.Node.Path}", page.RectNode.ScreenCenter()));
    }

    void ClickBlindly() => Click(Noted("click", AnyPoint()));

    void DoubleClick()
    {
        var point = Aim("double-click");
        // The upper bound is exclusive, so this makes two or three clicks, all at the first point
        // even if the widget has moved.
        for (int left = dice.Next(2, 4); left > 0; left--)
        {
            Click(point);
            game.Step(Chance(0.5f) ? 0 : dice.Next(25));
        }
    }

    /// <summary>The second click comes before the first has had its effect.</summary>
    void ClickTwoWidgets()
    {
        // Both points are chosen before either click, so the second may land on whatever the first
        // has opened.
        var (first, second) = (Aim("click"), Aim("and at once"));
        Click(first);
        Click(second);
    }

    void Drag()
    {
        var (from, to) = (Chance(0.5f) ? Aim("drag") : Noted("drag", AnyPoint()), AnyPoint());
        Input.Push(InputEvent.Press(from));
        for (int frame = 1, frames = dice.Next(2, 30); frame <= frames; frame++)
        {
            game.Step();
            // With 4 frames the moves reach 1/4, 1/2, 3/4 and all of the way, so the pointer is at
            // the end before the release.
            Input.Push(InputEvent.Move(Maths.Lerp(from, to, (float)frame / frames)));
        }
        Input.Push(InputEvent.Release(to));
    }

    /// <summary>Keeps the button down through whatever else happens meanwhile.</summary>
    void HoldPointer()
    {
        var point = Aim("hold");
        Input.Push(InputEvent.Press(point));
        game.Step(dice.Next(240));
        // None of these presses or releases the pointer, so the button stays down until the
        // release below.
        Draw<Action>([Wait, PressKey, TurnWheel, LoseFocus, JumpClock], _ => 1).First()();
        Input.Push(InputEvent.Release(point));
    }

    void TurnWheel()
    {
        Input.Push(InputEvent.Move(Noted("turn the wheel", AnyPoint())));
        // From -8 to 8, zero included.
        int notches = dice.Next(-8, 9);
        Input.Push(InputEvent.Wheel(Chance(0.8f) ? new(0, notches) : new(notches, 0)));
    }

    void PressKey()
    {
        var key = Keys[dice.Next(Keys.Length)];
        note($"press {key}");
        game.Hold(key, true);
        game.Step(dice.Next(40));
        game.Hold(key, false);
    }
}
