namespace Ironvale.Content;

/// <summary>
/// A unit's template has the view and the clips that its row's logic waits on, and its frames fall within those clips.
/// Otherwise the unit is never born, never fires or never leaves.
/// </summary>
sealed class UnitsFitTheirRows : Check
{
    protected override void Run()
    {
        foreach (var hero in Config.RoleRes)
            Model<RoleEntityUI>(hero, hero.prefab, "Role01", "Idle", "Move");

        foreach (var monster in Config.MonsterRes)
        {
            var model = Model<MonsterEntityUI>(monster, monster.prefab, monster.prefab, "Born", "Idle", "Move", "Dead");
            var skills = monster
                .ActiveSkills.Append(monster.skillOrdinary)
                .Select(id => Config.GetMonsterSkillByid(id));
            foreach (var moment in skills.SelectMany(skill => skill?.frameEvent ?? []))
                RequireFrame(monster, model, $"{monster.prefab}_Anim_{moment.Name}", moment.Frame);
        }

        foreach (var placement in Config.Placement)
        {
            var model = Model<PlacementEntityUI>(placement, placement.prefab, placement.prefab, "Born", "Idle", "Dead");
            if (placement.bulletId == 0 || model == null)
                continue;
            RequireFrame(placement, model, $"{placement.prefab}_Anim_Attack", placement.AttackFrame);
            var parts = model.GetComponentInChildren<ReferenceCollector>();
            Require(
                parts != null && parts.Get<Node>("LaunchPoint") != null,
                placement,
                $"{placement.prefab} has no LaunchPoint to fire from."
            );
        }
    }

    /// <summary>Null when the template is missing, which another check reports, or is not of that kind.</summary>
    Node Model<TView>(object row, string prefab, string clipOwner, params string[] states)
        where TView : EntityUI
    {
        if (!Content.Templates.TryGetValue(prefab, out var template))
            return null;
        if (!Require(template.TryGetComponent(out TView view), row, $"{prefab} has no {typeof(TView).Name}."))
            return null;
        foreach (string state in states)
            RequireFrame(row, view.ModelNode, $"{clipOwner}_Anim_{state}", 0);
        return view.ModelNode;
    }

    void RequireFrame(object row, Node model, string clipName, int frame)
    {
        if (model == null)
            return;
        var clip = model.GetComponentInChildren<Animator>()?.Clips.FirstOrDefault(clip => clip.Name == clipName);
        if (Require(clip != null, row, $"Its template has no clip {clipName}."))
            Require(
                frame / ProxyAnimation.FramesPerSecond <= clip.Length,
                row,
                $"{clipName} ends before frame {frame}."
            );
    }
}
