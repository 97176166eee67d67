/*
 * Turns a game value such as a quality, an attribute or an equipment position into a sprite name,
 * loads that sprite and hands it to an image. Sprite loads meet in ReadUISpriteAsync, which holds
 * the fallback; the void methods start such a load and return at once, and Show fills the image
 * when it ends. Hero models take a separate, synchronous path: they are copied from rolePrefab,
 * which has to be filled before ReadUIRolePrefab is called.
 */
namespace Ironvale.Game;

/// <summary>
/// Puts sprites into images, by the rules that name them. Each is loaded for the logic that shows it; one that is
/// missing is logged, with the caller's description, and a stand-in is shown.
/// </summary>
public static class UIReadImage
{
    /// <summary>
    /// Doubles as the end mark of the fallback in ReadUISpriteAsync, which compares the requested
    /// name with it.
    /// </summary>
    public const string errPath = "UI_Def";
    public const string TransparentPath = "UI_Transparent";
    /// <summary>
    /// The name of the enum member follows, so renaming an AttributeType member changes the sprite
    /// that is asked for.
    /// </summary>
    public const string AttributeIconPrefix = "attribute_";

    /// <summary>The heroes' UI models by name, loaded before the hall opens.</summary>
    public static readonly Dictionary<string, Node> rolePrefab = [];

    [OnReset]
    static void ResetStatics() => rolePrefab.Clear();

    /// <param name="type">0 a cell's frame, 1 a bullet, 2 a locked bullet, 3 a round badge, 4 a number's badge.</param>
    public static string QualitySpriteName(Quality quality, int type = 0) =>
        type switch
        {
            1 => $"jinh_pz_{(int)quality}",
            2 => $"jinh_pzsuo_{(int)quality}",
            3 => $"yuan_pzwq_{(int)quality + 1}",
            4 => $"pz_k_{(int)quality}",
            _ => $"qualitIcon_{quality}",
        };

    /// <summary>
    /// Shoes give juese_hh_3 and Ring gives juese_hh_8; ReadEqIcon uses 1 and 2 of the same series.
    /// </summary>
    public static string EqPositionSpriteName(EqPosition eqPosition) =>
        "juese_hh_"
        + eqPosition switch
        {
            EqPosition.Shoes => "3",
            EqPosition.Belt => "4",
            EqPosition.Clothes => "5",
            EqPosition.Glove => "6",
            EqPosition.Necklace => "7",
            EqPosition.Ring => "8",
            _ => "",
        };

    public static async Job<Sprite> ReadUISpriteAsync(
        WorkBehaviour workBehaviour,
        string _path,
        string _out_error = null
    )
    {
        try
        {
            var sprite = await AssetsManager.GetAssetAsync<Sprite>(workBehaviour, _path);
            if (sprite != null)
                return sprite;
        }
        catch (Exception failure)
        {
            // A load that throws goes on to the same fallback as one that returns null, so callers
            // see no exception from a missing sprite.
            Log.Info(failure.Message);
        }
        Log.Error(_out_error == null ? $"读取错误,图片路劲:{_path}" : $"读取错误:{_out_error},图片路劲:{_path}");
        // A missing tz_jj_9 leads to one more call, for UI_Def; if that fails too, the name equals
        // errPath and the recursion stops with null.
        return _path == errPath ? null : await ReadUISpriteAsync(workBehaviour, errPath, "错误图片");
    }

    public static Job<Sprite> ReadNullIconAsync(WorkBehaviour workBehaviour, string _out_error = null) =>
        ReadUISpriteAsync(workBehaviour, TransparentPath, _out_error);

    /// <summary>
    /// For a quality whose number is 2, type 1 asks for jinh_pz_2 but type 3 for yuan_pzwq_3, as
    /// that series counts one higher.
    /// </summary>
    public static Job<Sprite> ReadQualitIcoAsync(
        WorkBehaviour workBehaviour,
        Quality quality,
        int type = 0,
        string _out_error = null
    ) => ReadUISpriteAsync(workBehaviour, QualitySpriteName(quality, type), _out_error);

    public static Job<Sprite> ReadAttributesIconAsync(
        WorkBehaviour workBehaviour,
        AttributeType type,
        string _out_error = null
    ) => ReadUISpriteAsync(workBehaviour, AttributeIconPrefix + type, _out_error);

    /// <summary>
    /// The image keeps its present sprite until the load has finished.
    /// </summary>
    public static void ReadUISprite(WorkBehaviour workBehaviour, Image image, string _path, string _out_error = null) =>
        Show(image, ReadUISpriteAsync(workBehaviour, _path, _out_error)).Forget();

    public static void ReadNullIcon(WorkBehaviour workBehaviour, Image image, string _out_error = null) =>
        Show(image, ReadNullIconAsync(workBehaviour, _out_error)).Forget();

    public static void ReadQualitIco(
        WorkBehaviour workBehaviour,
        Image image,
        Quality quality,
        int type = 0,
        string _out_error = null
    ) => Show(image, ReadQualitIcoAsync(workBehaviour, quality, type, _out_error)).Forget();

    public static void ReadAttributesIcon(
        WorkBehaviour workBehaviour,
        Image image,
        AttributeType type,
        string _out_error = null
    ) => Show(image, ReadAttributesIconAsync(workBehaviour, type, _out_error)).Forget();

    public static void ReadLevelDifficultyIcon(
        WorkBehaviour workBehaviour,
        Image image,
        int difficulty,
        string _out_error = null
    ) => ReadUISprite(workBehaviour, image, $"tz_jj_{difficulty}", _out_error);

    public static void ReadMilitaryRankIcon(
        WorkBehaviour workBehaviour,
        Image image,
        string path,
        string _out_error = null
    ) => ReadUISprite(workBehaviour, image, path, _out_error);

    public static void ReadEqPositionIcon(
        WorkBehaviour workBehaviour,
        Image image,
        EqPosition eqPosition,
        string _out_error = null
    ) => ReadUISprite(workBehaviour, image, EqPositionSpriteName(eqPosition), _out_error);

    /// <summary>
    /// Only 0 selects juese_hh_2; every other value gives juese_hh_1.
    /// </summary>
    public static void ReadEqIcon(WorkBehaviour workBehaviour, Image image, int type, string _out_error = null) =>
        ReadUISprite(workBehaviour, image, type == 0 ? "juese_hh_2" : "juese_hh_1", _out_error);

    public static void ReadRomanNumberIcon(
        WorkBehaviour workBehaviour,
        Image image,
        int number,
        string _out_error = null
    ) => ReadUISprite(workBehaviour, image, $"luomashuzi_{number}", _out_error);

    public static void ReadPropIcon(WorkBehaviour workBehaviour, Image image, int propID, string _out_error = null)
    {
        if (ConfigHandle.Config.GetBPPropsByPropsId(propID) is { } prop)
            ReadUISprite(workBehaviour, image, prop.PropsICON, _out_error);
        else
            Log.Error($"读取背包道具图标错误+{propID}");
    }

    /// <summary>Stands a hero's model under a parent; with a negative scale, sized by the parent's width.</summary>
    public static void ReadUIRolePrefab(Node parent, int roleID, float isScale = -1, bool isAnim = false)
    {
        var config = ConfigHandle.Config;
        // The role leads to its resource entry, whose UIPrefab name is the key into rolePrefab.
        string name = config.GetRoleResByid(config.GetRoleByid(roleID).resId).UIPrefab;
        if (!rolePrefab.TryGetValue(name, out var template))
        {
            Log.Error($"读取UI角色预制体失败ID{name}");
            return;
        }
        var model = ObjectManagement.Instantiate(template, parent, worldPositionStays: false);
        // A parent 200 wide gives 200 / 100 * 0.6 = 1.2. Only a negative scale needs the parent to
        // be a RectNode; zero is taken as a real scale.
        model.LocalScale = new(isScale < 0 ? ((RectNode)parent).Rect.Width / 100 * 0.6f : isScale);
        // ReplaceUIRolePrefab recognises the hero by this name.
        model.Name = roleID.ToString();
        if (model.TryGetComponent(out Animator animator))
            animator.Enabled = isAnim;
    }

    /// <summary>The same in place of whoever stands there; the hero's own model stays.</summary>
    public static void ReplaceUIRolePrefab(Node parent, int roleID, float scale, bool isAnim)
    {
        // When the hero already stands there alone, the new scale and animation flag are not
        // applied.
        if (parent.ChildCount == 1 && parent.GetChild(0).Name == roleID.ToString())
            return;
        // Removed at once, so that the new model is the only child and the check above can match
        // next time. If the new model was not loaded, the parent stays empty.
        ToolControler.DestroyChildImmediate(parent);
        ReadUIRolePrefab(parent, roleID, scale, isAnim);
    }

    static async Job Show(Image image, Job<Sprite> load)
    {
        // The image is checked after the wait, so one that has gone meanwhile is skipped. A null
        // sprite is still assigned.
        var sprite = await load;
        if (image != null)
            image.Sprite = sprite;
    }
}
