namespace Ironvale.Game;

/// <summary>The logic of a ladder's row.</summary>
public interface ILadderLevel
{
    void SetData(int level);
}

/// <summary>A level in the list of the growth fund or of the pass, with its free reward and its two paid ones.</summary>
public abstract class LadderItemRef<TLogic> : UIItemBaseRef<TLogic>, IInfiniteScrollHandle
    where TLogic : UIItemBaseLogic, ILadderLevel, new()
{
    /// <summary>The lowest index in view, which keeps the rows drawn in order. Each opening sets it to 0.</summary>
    public static int minNum;

    /// <summary>Dims a level that lies ahead.</summary>
    public Image maskI;
    public AwardItem freeItem,
        vipItem,
        vipItem2;

    /// <summary>The row's stretch of the line that joins the levels.</summary>
    public Slider slider;
    public Image levelI;
    public Text levelT;

    /// <summary>The badge of a level that is reached, then of one that lies ahead.</summary>
    public List<Sprite> sprites = [];

    public static void ReCount() => minNum = 0;

    public void Visible(int index)
    {
        if (index < minNum)
        {
            minNum = index;
            Node.SetAsFirstSibling();
        }
        logic.SetData(index + 1);
    }

    public void Invisible(int index)
    {
        if (minNum >= index)
            minNum++;
    }

    public void ShowLevel(int level, bool isReached)
    {
        levelT.Value = $"{level}";
        levelI.Sprite = sprites[isReached ? 0 : 1];
        maskI.Node.SetActive(!isReached);
    }
}
