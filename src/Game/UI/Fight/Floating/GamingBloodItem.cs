namespace Ironvale.Game;

/// <summary>The HP bar that floats over the hero or an elite.</summary>
public sealed class GamingBloodItemRef : UIItemBaseRef<GamingBloodItemLogic>
{
    /// <summary>Hidden by a scale of zero, so that the pips in it go on animating.</summary>
    public Node bloodRoot;

    /// <summary>The frame, which is larger for stronger monsters.</summary>
    public Node sacleRoot;

    /// <summary>The fill.</summary>
    public SpriteRenderer bloodPro;
    public Sprite monsterBlood;
    public Sprite heroBlood1;

    /// <summary>Flashes when the hero is hurt.</summary>
    public SpriteRenderer whitePro;

    /// <summary>Holds the block pips; its first child is their template.</summary>
    public Node gedangRoot;
}

public sealed class GamingBloodItemLogic : UIItemBaseLogic<GamingBloodItemRef>
{
    const float DisplaySeconds = 3;
    const float FlashSeconds = 0.15f;
    const int FirstPipOrder = 72;

    readonly List<Node> geDangList = [];
    Entity entity;
    Attribute hp;
    BloodType bloodType;
    Tween twinkleHp;

    /// <summary>The fill's scale at full HP.</summary>
    float initHPW;

    // The share of HP and the blocks at the last change; 0 before the first.
    float lastBlood;
    float lastGeDang;

    /// <summary>The real time of the last loss; 0 before the first.</summary>
    float displayTimerID;
    float _currBloodPro = 1;
    Vector2 _offectValue;

    public void SetData(Entity entity, BloodType bloodType)
    {
        Release();
        (this.entity, this.bloodType, hp) = (entity, bloodType, entity.ProxyAttribute.Hp);
        initHPW = viewRef.bloodPro.Node.LocalScale.X;
        viewRef.sacleRoot.LocalScale = bloodType switch
        {
            BloodType.eliteBlood => new(1.6f, 1.2f),
            BloodType.bossBlood => new(2, 1.5f),
            _ => Vector2.One,
        };
        bool isHero = bloodType == BloodType.heroBlood;
        viewRef.bloodPro.Sprite = isHero ? viewRef.heroBlood1 : viewRef.monsterBlood;
        viewRef.whitePro.Node.SetActive(isHero);
        SetFlash(0);

        hp.OnValueChange += OnHpChange;
        hp.OnSurplusChange += OnHpChangeSurplus;
        (_currBloodPro, _offectValue) = (1, Vector2.Zero);
        lastBlood = lastGeDang = displayTimerID = 0;
        UpPos();
    }

    /// <summary>Lays out so many block pips. Five or more span the whole row; fewer draw together.</summary>
    public void InitGeDang(int count)
    {
        BlockPips.Lay(geDangList, viewRef.gedangRoot, count);
        float start = viewRef.gedangRoot.Children[0].LocalPosition.X + Math.Max(0, 5 - count) * 0.3f;
        for (int i = 0; i < count; i++)
        {
            geDangList[i].LocalPosition = new(count == 1 ? 0 : start + i * MathF.Abs(2 * start) / (count - 1), 0);
            geDangList[i].Children[0].GetComponent<SpriteRenderer>().SortingOrder = FirstPipOrder + i;
        }
    }

    public void UpGeDang(int nowNumber)
    {
        if (lastGeDang > nowNumber)
            SetDisplayBloodItemCD();
        lastGeDang = nowNumber;
        BlockPips.Break(geDangList, nowNumber);
    }

    /// <summary>Shows the bar for a while, even at full HP.</summary>
    public void SetDisplayBloodItemCD() => displayTimerID = (float)Clock.RealTime;

    public void LateUpdate()
    {
        if (entity == null)
            return;
        UpPos();
        DisplayBloodItem();
    }

    public override void OnClose()
    {
        Release();
        ObjectPool.TryPush(viewRef.Node);
    }

    public override void OnDispose()
    {
        Release();
        base.OnDispose();
    }

    void OnHpChange(Info _) => UpBloodPro(hp.Surplus, hp.Value, isSurplus: false);

    void OnHpChangeSurplus(Info _) => UpBloodPro(hp.Surplus, hp.Value, isSurplus: true);

    void UpBloodPro(float now, float max, bool isSurplus)
    {
        _currBloodPro = max > 0 ? now / max : 0;
        SetFill(_currBloodPro);
        if (isSurplus && lastBlood > _currBloodPro)
        {
            Flash();
            SetDisplayBloodItemCD();
        }
        lastBlood = _currBloodPro;
    }

    void Flash()
    {
        if (bloodType != BloodType.heroBlood || twinkleHp is { IsRunning: true })
            return;
        SetFlash(1);
        twinkleHp = Tween.Sequence().Wait(FlashSeconds).OnComplete(() => SetFlash(0));
    }

    void UpPos()
    {
        var body = entity.ActorUI.Node;
        if (_offectValue == Vector2.Zero)
            _offectValue.Y =
                body.TryGetComponent(out CircleCollider circle) ? circle.Radius + 0.3f
                : body.TryGetComponent(out CapsuleCollider capsule) ? capsule.Size.Y / 2 + 0.7f
                : 0;
        viewRef.Node.Position = body.Position + _offectValue;
    }

    void DisplayBloodItem()
    {
        if (displayTimerID != 0 && Clock.RealTime - displayTimerID < DisplaySeconds)
            viewRef.bloodRoot.LocalScale = Vector2.One;
        else if (_currBloodPro == 1)
            viewRef.bloodRoot.LocalScale = Vector2.Zero;
    }

    /// <summary>Lets go of the unit, and leaves the fill as the template has it for the next one to measure.</summary>
    void Release()
    {
        if (hp is null)
            return;
        hp.OnValueChange -= OnHpChange;
        hp.OnSurplusChange -= OnHpChangeSurplus;
        (entity, hp) = (null, null);
        twinkleHp?.Kill();
        BlockPips.Clear(geDangList);
        SetFill(1);
    }

    void SetFill(float share)
    {
        var fill = viewRef.bloodPro.Node;
        fill.LocalScale = fill.LocalScale with { X = initHPW * share };
    }

    void SetFlash(float alpha) => viewRef.whitePro.Color = viewRef.whitePro.Color.WithAlpha(alpha);
}

[KernelIEnumerator]
sealed class GamingBloodItemLogicStart() : StartSystem<GamingBloodItemLogic>(x => x.Start());

[KernelIEnumerator]
sealed class GamingBloodItemLogicLateUpdate() : LateUpdateSystem<GamingBloodItemLogic>(x => x.LateUpdate());
