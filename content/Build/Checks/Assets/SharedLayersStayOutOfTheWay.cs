namespace Ironvale.Content;

/// <summary>
/// The layers that stay open over every screen and every fight take no touch of their own, and the panels that the
/// game opens on its way cannot keep the player in them: a breach of either leaves nothing to do but quit.
/// </summary>
sealed class SharedLayersStayOutOfTheWay : Check
{
    /// <summary>Open over the arena, where a touch anywhere must reach the stick.</summary>
    static readonly UIType[] Overlays =
    [
        UIType.DemoFightPanel,
        UIType.DropBlood,
        UIType.BannerTips,
        UIType.FlyAnimPlane,
        UIType.NoviceGuidanceRoot,
    ];

    protected override void Run()
    {
        foreach (var panel in Overlays)
            if (Content.Templates.GetValueOrDefault(panel.ToString()) is { } tree)
                foreach (var graphic in tree.GetComponentsInChildren<Graphic>())
                    Require(
                        !(graphic.RaycastTarget && graphic.Node.ActiveInHierarchy && IsStretched(graphic.Node, tree)),
                        graphic.Node.Path,
                        "This layer stays open in fights, so it must not take touches over the whole screen."
                    );

        if (View<UIMaskRef>(UIType.UIMask) is { } mask)
            Require(!mask.UIMask.ActiveSelf, mask.Name, "The touch mask must start hidden, or nothing can be touched.");

        if (View<SceneLoadingRef>(UIType.SceneLoading) is { } loading)
            Require(
                loading.baseRoot != null && loading.baseRoot.ActiveSelf && !ClosesByBackground(loading),
                loading.Name,
                "The loading screen is never opened by its logic, so it must show at once, and must not close at a tap."
            );

        if (View<GetRewardPanelRef>(UIType.GetRewardPanel) is { } rewards)
        {
            Require(
                rewards.baseRootCanvasGroup != null && rewards.baseRootCanvasGroup.Node == rewards.baseRoot,
                rewards.Name,
                "baseRootCanvasGroup must be on baseRoot, which the opening fades in, or the rewards stay unseen."
            );
            Require(
                rewards.animType is AnimType.Scale or AnimType.Transparency,
                rewards.Name,
                "The rewards start unseen, so only an opening that fades them in may be used."
            );
            Require(
                rewards.bpItem != null && !rewards.bpItem.Node.IsWithin(rewards.con),
                rewards.Name,
                "The cell that is copied must not be among the copies, which are given back when the panel closes."
            );
            Require(
                !ClosesByBackground(rewards),
                rewards.Name,
                "Closing by the background would skip the callback that the caller waits for."
            );
        }
    }

    T View<T>(UIType panel)
        where T : UIBehaviour => Content.Templates.GetValueOrDefault(panel.ToString())?.GetComponent<T>();

    static bool ClosesByBackground(UIBaseRef view) =>
        view.baseBg != null && view.baseBg.GetComponent<UIButton>() != null;

    /// <summary>Whether the node fills its template's root, as every node between them fills its parent.</summary>
    static bool IsStretched(Node node, Node root)
    {
        for (; node != root; node = node.Parent)
            if (
                node is not RectNode rect
                || rect.AnchorMin != Vector2.Zero
                || rect.AnchorMax != Vector2.One
                || rect.OffsetMin.X > 0
                || rect.OffsetMin.Y > 0
                || rect.OffsetMax.X < 0
                || rect.OffsetMax.Y < 0
            )
                return false;
        return true;
    }
}
