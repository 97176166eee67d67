namespace Ironvale.Game.Tests;

/// <summary>A running fight of the plain hero, and ways to make up the traits, buffs and weapons that a test needs.</summary>
public abstract class TraitTest : ArenaTest
{
    protected const int Slug = 1;
    protected const int SwordLook = 1;
    protected const int PistolLook = 11;

    int lastId = 90_000;

    protected TraitTest()
    {
        UseLevels(1_000_000);
        arena.Tables.WeaponBond.Clear();
        arena.Add();
        arena.Start();
        Stats.SetAttributeAddition(AttributeType.Material, 0);
    }

    protected ProxyWeapon Loadout => Hero.ProxyWeapon;

    protected List<Bullet> Bullets =>
        [.. arena.Fight.BulletNode.GetComponentsInChildren<BulletUI>().Select(view => view.Actor)];

    protected int[] CarriedIds => [.. Loadout.Rows.Select(row => row.id)];

    protected static float Wounds(Entity unit) => HpOf(unit).Max - HpOf(unit).Left;

    protected float Stat(AttributeType kind) => MathF.Round(Hero.GetAttribute(kind), 4);

    protected float[] AllStats() =>
        [.. Enumerable.Range(0, (int)AttributeType.Max).Select(n => Stat((AttributeType)n))];

    /// <summary>The id of a new trait with one effect. Attributes and weapon types may stand among its parameters.</summary>
    protected int Trait(EntryType type, params object[] parameters)
    {
        var p = Numbers(parameters);
        var effect = Effect(type, p[0], p[1], p[2]);
        (effect.params4, effect.params5, effect.params6, effect.params7, effect.params8) = (
            p[3],
            p[4],
            p[5],
            p[6],
            p[7]
        );
        arena.Add(new EntryDefine { id = ++lastId, attribute = [effect] });
        arena.Await(Global.Instance.RreloadEntryObj(lastId));
        return lastId;
    }

    /// <summary>Gives the hero a new trait.</summary>
    protected int Hold(EntryType type, params object[] parameters)
    {
        var id = Trait(type, parameters);
        Hero.ProxyEntry.Add([id]);
        return id;
    }

    /// <summary>A buff that acts once, when it is added, and stays until it is removed.</summary>
    protected BuffDefine NewBuff(ApplyEffectType type, params object[] parameters)
    {
        var p = Numbers(parameters);
        var buff = new BuffDefine
        {
            id = ++lastId,
            superposition = Superposition.Value,
            superpositionNum = 1,
            buffApplyEffect = new()
            {
                Type = type,
                TgrParams1 = p[0],
                TgrParams2 = p[1],
                TgrParams3 = p[2],
                TgrParams4 = p[3],
                TgrParams5 = p[4],
            },
        };
        arena.Add(buff);
        return buff;
    }

    /// <summary>A buff that shows as one point of luck.</summary>
    protected int Marker() => NewBuff(ApplyEffectType.RoleArrt, AttributeType.Lucky, 1).id;

    protected static bool IsMarked(Entity unit) => unit.GetAttribute(AttributeType.Lucky) > 0;

    /// <summary>A weapon of a kind of its own. It deals 10 to anything within 5 units, once in a test.</summary>
    protected WeaponDefine NewWeapon(int look = PistolLook, params int[] traits)
    {
        var weapon = new WeaponDefine
        {
            id = ++lastId,
            kind = lastId,
            resId = look,
            isRemotely = look == PistolLook ? 1 : 0,
            damage = 10,
            critMultiple = 2,
            cd = 500,
            range = 10,
            observeRange = 5,
            bulletNum = 1,
            entries = [.. traits],
        };
        arena.Add(weapon);
        return weapon;
    }

    /// <summary>A weapon and the one that two of it merge into.</summary>
    protected (WeaponDefine Plain, WeaponDefine Fine) NewFamily(int look = PistolLook)
    {
        var (plain, fine) = (NewWeapon(look), NewWeapon(look));
        (plain.nextweapon, fine.kind, fine.quality) = (fine.id, plain.kind, Quality.Blue);
        return (plain, fine);
    }

    protected void Carry(params WeaponDefine[] weapons)
    {
        foreach (var weapon in weapons)
            Assert.True(arena.GiveWeapon(weapon.id));
    }

    /// <summary>Hands the hero a weapon, and steps to the frame in which it hits.</summary>
    protected void Attack(WeaponDefine weapon, Entity target)
    {
        Carry(weapon);
        arena.WaitFor(() => Wounds(target) > 0, seconds: 3);
    }

    protected ItemDefine NewItem(AttributeType kind, float amount, params int[] traits)
    {
        var item = new ItemDefine
        {
            id = ++lastId,
            attributes = [new() { Type = kind, Value = amount }],
            entries = [.. traits],
        };
        arena.Add(item);
        return item;
    }

    protected void Walk()
    {
        Input.Push(InputEvent.KeyDown(Key.D));
        arena.WaitFor(() => Hero.State == EntityState.Move, seconds: 1);
    }

    protected void Stand()
    {
        Input.Push(InputEvent.KeyUp(Key.D));
        arena.WaitFor(() => Hero.State == EntityState.Idle, seconds: 1);
    }

    static float[] Numbers(object[] values) => [.. values.Select(Convert.ToSingle), .. new float[8]];
}
