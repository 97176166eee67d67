using System.IO;
using System.Runtime.CompilerServices;

namespace Ironvale.Content.Tests;

/// <summary>
/// Some messages were meant to be shown just as they are written, in Simplified Chinese. The game translates them so
/// that other players can read them too, and so their Simplified Chinese must still read exactly as written.
/// </summary>
public class PlainTextsTests
{
    static readonly Lazy<Config> game = new(() => TableSources.Load(ContentFolder()).Config);

    [Theory]
    [InlineData("装备满级")]
    [InlineData("需要购买vip才能领取奖励")]
    [InlineData("需要购买svip才能领取奖励")]
    [InlineData("上传云存档成功！")]
    [InlineData("上传云存档失败！")]
    [InlineData("体力不足")]
    [InlineData("次数不足")]
    [InlineData("武器已满")]
    [InlineData("购买成功")]
    [InlineData("购买失败")]
    [InlineData("广告播放失败")]
    [InlineData("满级武器点击就送，祝你轻松迎敌")]
    [InlineData("新增词条")]
    [InlineData("等级上限")]
    [InlineData("结算奖励")]
    [InlineData("普通")]
    [InlineData("精英")]
    [InlineData("头目")]
    [InlineData("闪")]
    [InlineData("传奇打手")]
    public void A_message_written_to_be_shown_as_it_stands_reads_so_in_Simplified_Chinese(string message) =>
        Assert.Equal(message, game.Value.GetLanguagesByid(message)?.chinese);

    static string ContentFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here), "..", "..", "..", "content"));
}
