namespace Ironvale.Game.Tests;

/// <summary>An empty arena with a bare hero at its middle, and monsters made to order. No test may log an error.</summary>
public abstract class CombatTest : IDisposable
{
    private protected const int Bite = 10;
    private protected const int Harmless = 110;
    private protected const int Spore = 201;

    private protected readonly FightFixture arena = new FightFixture().Start();
    int lastId = 9100;

    private protected RoleEntity Hero => arena.Hero;

    private protected List<Bullet> Bullets =>
        [.. arena.Fight.BulletNode.Children.Select(node => node.GetComponent<BulletUI>().Actor)];

    public void Dispose()
    {
        var errors = arena.Errors.ToList();
        arena.Dispose();
        Assert.Empty(errors);
    }

    private protected static float Lost(Entity entity) =>
        entity.ProxyAttribute.Hp.Value - entity.ProxyAttribute.Hp.Surplus;

    private protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but got {actual}.");

    private protected int NewId() => ++lastId;

    /// <summary>The one error logged so far, which is then forgiven.</summary>
    private protected string TakeError()
    {
        var message = Assert.Single(arena.Errors).Message;
        arena.Errors.Clear();
        return message;
    }

    /// <summary>A copy of one of the game's skills that is ready at once, for any stage, and used once in a test.</summary>
    private protected int Skill(int like, Action<MonsterSkillDefine> change = null)
    {
        var row = Copy.Clone(arena.Tables.GetMonsterSkillByid(like));
        (row.id, row.InitCD, row.cd, row.behaviorLimit) = (NewId(), true, 999, 0);
        change?.Invoke(row);
        arena.Add(row);
        return row.id;
    }

    /// <summary>A kind of monster that deals 5, and stands still unless it is changed.</summary>
    private protected MonsterDefine Kind(int ordinary = Harmless, params int[] skills)
    {
        var look = Copy.Clone(arena.Rows.DummyLook);
        (look.id, look.skillOrdinary, look.ActiveSkills) = (NewId(), ordinary, [.. skills]);
        var row = PlainRows.Target(look.id);
        (row.resId, row.damage, row.speed) = (look.id, 5, [4]);
        arena.Add(look, row);
        return row;
    }

    private protected MonsterEntity Caster(float x, float y, params int[] skills) =>
        arena.Spawn(Kind(Harmless, skills).id, new(x, y));

    /// <summary>Runs for that long, and gives every bullet seen, with its heading when it was first seen.</summary>
    private protected List<(Bullet Bullet, float Heading)> WatchBullets(float seconds)
    {
        OrderedDictionary<Bullet, float> seen = [];
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; arena.Step())
            foreach (var bullet in Bullets)
                seen.TryAdd(bullet, bullet.ActorUI.Node.Rotation);
        return [.. seen.Select(pair => (pair.Key, pair.Value))];
    }

    /// <summary>The objects of that pool that are out, whether or not they show.</summary>
    private protected List<Node> Out(string template) =>
        [.. arena.Fight.MonsterNode.Subtree().Where(node => node.Name.StartsWith(template))];
}
