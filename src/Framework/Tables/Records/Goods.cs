namespace Ironvale.Framework;

/// <summary>Something for sale in the hall.</summary>
[Serializable]
public sealed class ShopDefine
{
    [Key]
    public int id;
    public ShopType ShopType;

    [Translated]
    public string name = "";
    public List<BPItem> Reward = [];
    public List<BPItem> Cost = [];

    /// <summary>The value shown on it. For a box: how many openings guarantee the quality <c>weight[0]</c>.</summary>
    public float sale;

    [SpriteName]
    public string icon = "";

    /// <summary>The store's product id, for goods that cost money.</summary>
    public string storeId = "";

    /// <summary>For a box: the guaranteed quality, then the weight of each quality in turn.</summary>
    public List<int> weight = [];
}

/// <summary>How a currency or backpack item is shown.</summary>
[Serializable]
public sealed class BPPropsDefine
{
    [Key]
    public int PropsId;

    [Translated]
    public string Name = "";

    [Translated]
    public string DES = "";
    public Quality Quality;

    /// <summary>The backpack page that lists it; 0 for none.</summary>
    public int backPackType;

    [SpriteName]
    public string PropsICON = "";
}

/// <summary>A piece of equipment.</summary>
[Serializable]
public sealed class EquipmentDefine
{
    [Key]
    public int id;
    public EqPosition EqPosition;
    public int coordinates;
    public Quality InitQuality;

    [Translated]
    public string Name = "";

    [Translated]
    public string Des = "";

    [SpriteName]
    public string Icon = "";

    /// <summary>Its bonus before level and quality raise it.</summary>
    public AttributeData BaseAttribute = new();

    /// <summary>The traits it unlocks as its quality rises.</summary>
    [IdOf<EntryDefine>]
    public List<int> Entry = [];
}

/// <summary>What it costs to raise equipment from this level to the next.</summary>
[Serializable]
public sealed class EquipmentLevelDefine
{
    [Key]
    public int level;
    public int gold;
    public int blueprint;
}

/// <summary>A weighted pool of rewards.</summary>
[Serializable]
public sealed class PropsPoolDefine
{
    public int kind;

    [Key]
    public int id;
    public List<BPItem> reward = [];

    [SpriteName]
    public string icon = "";
}
