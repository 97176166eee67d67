using System.Globalization;
using System.Numerics;

namespace Ironvale.Framework;

/// <summary>Draws the frame rate in the top left corner of the screen. It counts scaled time, so a pause freezes it.</summary>
public sealed class ShowFPS : Renderer
{
    const float FontSize = 62;

    /// <summary>The seconds that one measurement takes.</summary>
    public float UpdateInterval = 2;

    float _currFPS;
    float _time;
    int _step;

    public ShowFPS() => SortingOrder = int.MaxValue;

    public string Label => "FPS:" + _currFPS.ToString("G7", CultureInfo.InvariantCulture);

    public override void Draw(DrawList list)
    {
        list.Transform = Matrix3x2.Identity;
        var pen = new Vector2(0, Screen.Height - Font.Ascent * FontSize);
        foreach (var character in Label)
        {
            list.AddGlyph(character, pen, FontSize, Color.Red);
            pen.X += Font.Advance(character, FontSize);
        }
    }

    protected override void OnStart() => _currFPS = Screen.TargetFrameRate;

    protected override void OnUpdate()
    {
        _step++;
        _time += Time.deltaTime;
        if (_time >= UpdateInterval && _time > 0)
            (_currFPS, _time, _step) = (_step / _time, 0, 0);
    }
}
